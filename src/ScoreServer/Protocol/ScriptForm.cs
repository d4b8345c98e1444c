namespace Zelvorine.ScoreServer.Protocol;

/// <summary>A script's form fields; a field sent twice counts as missing, so no duplicate can slip past the checks.</summary>
internal sealed class ScriptForm(IFormCollection form)
{
    public string? Single(string name) =>
        form.TryGetValue(name, out var values) && values.Count == 1 ? values[0] : null;
}
