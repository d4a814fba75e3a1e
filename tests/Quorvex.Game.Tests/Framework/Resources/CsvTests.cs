/*
 * Checks CSV.Decode against a table of texts and the rows they must give, with null text as a
 * separate case.
 */
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Tests.Framework.Resources;

public sealed class CsvTests
{
    /// <summary>
    /// A lone line feed stays inside its field, and a closing "\r\n" adds no extra row.
    /// </summary>
    public static TheoryData<string, string[][]> Texts => new()
    {
        { "a,\"b\"\"c\",,d\r\n", [["a", "b\"c", "", "d"]] },
        { "a,b\rc,d", [["a", "b"], ["c", "d"]] },
        { "\"x,\ny\",z", [["x,\ny", "z"]] },
        { "a\nb,c", [["a\nb", "c"]] },
        { "a\"b,c", [["a\"b", "c"]] },
        { "a,", [["a", ""]] },
        { "\r\n", [[""]] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Rows_end_at_carriage_returns_and_quotes_hold_anything(string text, string[][] rows)
    {
        var decoded = CSV.Decode(text)!;
        Assert.Equal(rows.Select(r => r.ToList()).ToList(), decoded);
    }

    [Fact]
    public void No_text_gives_no_rows() => Assert.Null(CSV.Decode(null));
}
