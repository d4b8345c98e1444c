namespace Zelvorine.Engine.Web;

/// <summary>One file of a multipart POST: its field, its file name, its content type and its bytes.</summary>
public sealed record WebFile(string Field, string FileName, string ContentType, byte[] Bytes);
