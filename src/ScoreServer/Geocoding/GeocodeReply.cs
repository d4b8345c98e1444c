/*
 * Builds geocoding replies as UTF-8 XML bytes ready to send. Country and Status both go through
 * Write, which owns the document, the root element and the status, and lets a callback add what
 * follows the status.
 */
using System.Text;
using System.Xml;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>
/// The reverse-geocoding reply the game reads: a <c>GeocodeResponse</c> with its <c>status</c> and, when a
/// country was found, one <c>result</c> whose <c>address_component</c> carries the code as <c>short_name</c>
/// and the <c>type</c> "country".
/// </summary>
internal static class GeocodeReply
{
    public const string Ok = "OK";
    public const string ZeroResults = "ZERO_RESULTS";
    public const string InvalidRequest = "INVALID_REQUEST";
    public const string OverQueryLimit = "OVER_QUERY_LIMIT";
    public const string UnknownError = "UNKNOWN_ERROR";

    /// <summary>
    /// Without a byte order mark the reply starts directly with the XML declaration.
    /// </summary>
    private static readonly XmlWriterSettings Settings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
    };

    public static byte[] Country(CountryArea area)
    {
        ArgumentNullException.ThrowIfNull(area);
        // The callback must close each element it opens, because Write's own end call closes
        // whichever element is innermost at that moment.
        return Write(Ok, xml =>
        {
            xml.WriteStartElement("result");
            xml.WriteElementString("type", "country");
            xml.WriteElementString("type", "political");
            xml.WriteElementString("formatted_address", area.Name);
            xml.WriteStartElement("address_component");
            xml.WriteElementString("long_name", area.Name);
            xml.WriteElementString("short_name", area.Code);
            xml.WriteElementString("type", "country");
            xml.WriteElementString("type", "political");
            xml.WriteEndElement();
            xml.WriteEndElement();
        });
    }

    /// <summary>
    /// An empty callback leaves the status as the root's only child, which suits ZERO_RESULTS and
    /// the error replies alike.
    /// </summary>
    public static byte[] Status(string status) => Write(status, _ => { });

    private static byte[] Write(string status, Action<XmlWriter> body)
    {
        using var buffer = new MemoryStream();
        // The writer holds text back until it is flushed, so this inner block must dispose it
        // before ToArray copies the buffer; otherwise the end of the document could be missing.
        using (var xml = XmlWriter.Create(buffer, Settings))
        {
            xml.WriteStartDocument();
            xml.WriteStartElement("GeocodeResponse");
            xml.WriteElementString("status", status);
            body(xml);
            xml.WriteEndElement();
        }

        return buffer.ToArray();
    }
}
