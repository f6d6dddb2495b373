/*
 * Checks how tab-separated text becomes typed rows and how rows are indexed by key. Each text
 * starts with the shared two-line header, followed by records written to hit one rule of the
 * parser, and the results are compared with Row values. Bad cells and repeated keys must raise a
 * TableException whose message tells where the trouble is.
 */
using Quadrille.Game.Tables;

namespace Quadrille.Tests.Game.Tables;

public sealed class TableParserTests
{
    /// <summary>
    /// The first line is skipped and the second names the columns. The empty name between Unknown
    /// and Text takes up no column, so Text is the third cell of a record and Share the fourth.
    /// </summary>
    private const string Header = "For people\nID\tUnknown\t\tText\tShare\tTag\tFlag\n";

    [Fact]
    public void Cells_line_up_with_the_named_columns_whatever_the_line_ends()
    {
        // Mixes line ends, blank lines, padding and quotes. Cells that are empty or absent leave
        // the property at its default, 4.0 passes as a whole number, and the tag may be given as a
        // name or as the number 1.
        var rows = TableParser.ParseValue<Row>(
            Header + "\r\n4.0\tx\t\"a\"\"b\"\t1,000.5\tHOT\r\r 5 \t\t\"\"\t\t1\n\n-6")!;

        Assert.Equal(
            [
                new Row { ID = 4, Text = "a\"b", Share = 1000.5f, Tag = SONGTAG.HOT },
                new Row { ID = 5, Text = "\"", Tag = SONGTAG.NEW },
                new Row { ID = -6 },
            ],
            rows);
    }

    [Theory]
    [InlineData("4.5", "Column=1 Name=ID Want=Int32 Get=4.5")]
    [InlineData("1e20", "Column=1 Name=ID Want=Int32 Get=1e20")]
    [InlineData("2\t\t\tmuch", "Column=4 Name=Share Want=Single Get=much")]
    [InlineData("2\t\t\t\thot", "Column=5 Name=Tag Want=SONGTAG Get=hot")]
    [InlineData("2\t\t\t\tNEW, VIP", "Column=5 Name=Tag Want=SONGTAG Get=NEW, VIP")]
    [InlineData("2\t\t\t\t7", "Column=5 Name=Tag Want=SONGTAG Get=7")]
    [InlineData("2\t\t\t\t\ttrue", "Column=6 Name=Flag Want=Boolean Get=true")]
    public void A_bad_cell_fails_the_table_and_says_where_it_is(string record, string place)
    {
        var error = Assert.Throws<TableException>(() => TableParser.ParseValue<Row>($"{Header}1\n\n{record}"));

        // Rows count from one, with both header lines but without blank ones: the record 1 is row
        // 3, the empty line does not count, and the bad record is row 4.
        Assert.Equal("ParseError: Row=4 " + place, error.Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Header)]
    public void A_text_without_records_is_no_table(string? text) => Assert.Null(TableParser.ParseValue<Row>(text));

    [Fact]
    public void Only_the_key_zero_may_repeat()
    {
        var rows = TableParser.ParseValue<Row>(Header + "0\n7\n0\n7")!;

        // Rows with key zero are left out of the index, which is why they may repeat.
        Assert.Equal([7], TableParser.IndexByKey(rows[..3], "Rows").Keys);
        // The line in this message counts from zero: the second 7 is the fourth row.
        Assert.Equal(
            "Table Rows has same key in line 3 -- key 7",
            Assert.Throws<TableException>(() => TableParser.IndexByKey(rows, "Rows")).Message);
    }

    /// <summary>
    /// Being a record, it compares by value, which lets the tests compare whole lists. It has no
    /// property for the Unknown column, whose cells are ignored.
    /// </summary>
    private sealed record Row : ITableItem
    {
        public int ID { get; init; }

        public string? Text { get; init; }

        public float Share { get; init; }

        public SONGTAG Tag { get; init; }

        public bool Flag { get; init; }

        public int Key() => ID;
    }
}
