/*
 * Feeds GeocodeReplyReader.CountryCode with well-formed, incomplete and hostile replies and checks
 * that it returns a two-letter capital code or null. The Replies table supplies the cases to a
 * single theory, and Reply wraps address components in an otherwise valid document, so that a case
 * differs from a good reply in one point. A bad reply has to end as null and not as an exception,
 * which would fail the theory.
 */
using Zelvorine.Game.Online;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Tests.Online;

public sealed class GeocodeReplyReaderTests
{
    /// <summary>
    /// Nested entities that multiply by ten at each level: lol2 holds 10 copies, lol3 100 and lol4
    /// 1000, so a short text would grow to 3000 characters. Further levels would grow it the same
    /// way, hence the reader must yield null for it.
    /// </summary>
    private const string Laughs = """
        <?xml version="1.0"?>
        <!DOCTYPE lolz [
         <!ENTITY lol "lol">
         <!ENTITY lol2 "&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;">
         <!ENTITY lol3 "&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;">
         <!ENTITY lol4 "&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;">
        ]>
        <GeocodeResponse><status>OK</status><result><address_component><short_name>&lol4;</short_name><type>country</type></address_component></result></GeocodeResponse>
        """;

    /// <summary>
    /// A row holds a description, the reply and the expected code. Some rows carry a usable code
    /// that must still be refused: BR belongs to a locality and may not stand in for a country
    /// without a short name, and the internal entity would expand to a valid FR. In the huge body
    /// the padding alone reaches MaxReplyCharacters, so the markup after it takes the reply over
    /// the limit although it is otherwise good.
    /// </summary>
    public static TheoryData<string, string, string?> Replies => new()
    {
        { "a plain country", Reply("<address_component><short_name>FR</short_name><type>country</type></address_component>"), "FR" },
        { "the country after a locality and a region", Reply(
            "<address_component><short_name>BR</short_name><type>locality</type></address_component>" +
            "<address_component><short_name>JM</short_name><type>administrative_area_level_1</type></address_component>" +
            "<address_component><short_name>CZ</short_name><type>country</type></address_component>"), "CZ" },
        { "a country component without a short name after a locality", Reply(
            "<address_component><short_name>BR</short_name><type>locality</type></address_component>" +
            "<address_component><long_name>Czechia</long_name><type>country</type></address_component>"), null },
        { "a component without a type", Reply("<address_component><short_name>FR</short_name></address_component>"), null },
        { "a lower-case code", Reply("<address_component><short_name>fr</short_name><type>country</type></address_component>"), null },
        { "a three-letter code", Reply("<address_component><short_name>FRA</short_name><type>country</type></address_component>"), null },
        { "a code with a separator", Reply("<address_component><short_name>F;</short_name><type>country</type></address_component>"), null },
        { "a status other than OK", Reply("<address_component><short_name>FR</short_name><type>country</type></address_component>", "ZERO_RESULTS"), null },
        { "an empty status", Reply("<address_component><short_name>FR</short_name><type>country</type></address_component>", ""), null },
        { "no status", "<GeocodeResponse><result><address_component><short_name>FR</short_name><type>country</type></address_component></result></GeocodeResponse>", null },
        { "no result", "<GeocodeResponse><status>OK</status></GeocodeResponse>", null },
        { "an internal entity", """<?xml version="1.0"?><!DOCTYPE r [<!ENTITY c "FR">]><GeocodeResponse><status>OK</status><result><address_component><short_name>&c;</short_name><type>country</type></address_component></result></GeocodeResponse>""", null },
        { "an external entity", """<?xml version="1.0"?><!DOCTYPE r [<!ENTITY x SYSTEM "file:///etc/hostname">]><GeocodeResponse><status>OK</status><result><address_component><short_name>&x;</short_name><type>country</type></address_component></result></GeocodeResponse>""", null },
        { "billion laughs", Laughs, null },
        { "a huge body", Reply(new string(' ', GeocodeReplyReader.MaxReplyCharacters) + "<address_component><short_name>FR</short_name><type>country</type></address_component>"), null },
        { "not XML", "Service unavailable", null },
        { "a cut-off document", "<GeocodeResponse><status>OK</status><result><address_comp", null },
        { "empty", "", null },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Only_a_country_the_reply_plainly_names_is_taken(string what, string reply, string? expected)
    {
        var log = new MemoryLog();
        // Assert.True is used for its message: a failing case is reported by its description,
        // which Assert.Equal would not show.
        Assert.True(expected == GeocodeReplyReader.CountryCode(reply, log), what);
    }

    /// <summary>
    /// Components and status go in unescaped, so callers pass ready markup; an empty status gives
    /// an empty element, which is a different case from leaving the element out.
    /// </summary>
    private static string Reply(string components, string status = "OK") =>
        $"<?xml version=\"1.0\" encoding=\"UTF-8\"?><GeocodeResponse><status>{status}</status><result>{components}</result></GeocodeResponse>";
}
