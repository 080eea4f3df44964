/*
 * Checks how a data table is filled from a file or a loaded asset, and that each read ends in one
 * event, either loaded or failed. The extension picks the form: .txt is split into lines, .bytes
 * into rows that each follow their length, and Row turns a piece into an id. Reads finish in later
 * frames, so the lists that collect events are set up before ReadData and looked at after Frames.
 */
using System.Text;

namespace Keep.Framework.Tests;

public sealed class TableTests : FrameworkWorld
{
    /// <summary>
    /// The first case skips a comment and an empty line and takes a lone \r as a line end, leaving
    /// 7 and 3. A # after a space starts no comment, so that line reaches int.Parse and fails. In
    /// the binary cases 05 announces five bytes, so a single byte after it is too few. An empty
    /// binary file loads as a table without rows.
    /// </summary>
    [Theory]
    [InlineData("T.txt", "# 1\r\n\r\n7\r3\n", "7 3")]
    [InlineData("T.txt", "7\n7", "Already exist '7' in data table")]
    [InlineData("T.txt", " # no comment", "was not in a correct format")]
    [InlineData("T.bytes", "", "")]
    [InlineData("T.bytes", "04 AC02 EEEE 05 FFFFFFFF7F", "300 -1")]
    [InlineData("T.bytes", "05 01", "runs past the end")]
    [InlineData("T.bytes", "FFFFFFFFFF01", "7 bit encoded int is invalid.")]
    public void A_table_is_read_in_the_form_that_its_name_asks_for_and_announces_one_outcome(
        string file,
        string content,
        string expected
    )
    {
        DataTableComponent tables = Launch(new DataTableComponent());
        Directory.CreateDirectory(Path.Join(Folder, "Assets"));
        File.WriteAllBytes(
            Path.Join(Folder, "Assets", file),
            file.EndsWith(".bytes") ? Convert.FromHexString(content.Replace(" ", "")) : Encoding.UTF8.GetBytes(content)
        );

        (List<TableLoaded> loaded, List<TableLoadFailed> failed) = (Hear<TableLoaded>(), Hear<TableLoadFailed>());
        tables.ReadData(tables.CreateTable(typeof(Row)), "Assets/" + file, userData: this);
        // Nothing may be announced inside the call itself; the outcome comes with the frames that
        // follow.
        Assert.Equal(0, loaded.Count + failed.Count);
        Frames(2);

        Assert.Equal(1, loaded.Count + failed.Count);
        // Every message contains the empty string, so a case that expects no rows has to rule out
        // a failure separately.
        if (failed is [var failure])
            Assert.True(expected != "" && failure.Message.Contains(expected), failure.Message);
        else
            Assert.Equal(expected, string.Join(' ', tables.Table<Row>().Select(row => row.Id)));
    }

    [Fact]
    public void A_loaded_asset_is_read_too_if_it_is_text_and_a_table_is_created_once()
    {
        DataTableComponent tables = Launch(new DataTableComponent());
        List<TableLoadFailed> failed = Hear<TableLoadFailed>();

        // A holds text and is parsed, B loads but is no text, and C was never registered, so the
        // last two fail.
        tables.ReadData(tables.CreateTable(typeof(Row)), Asset("A.txt", () => new TextAsset("5")));
        tables.ReadData(tables.CreateTable(typeof(Row), "Odd"), Asset("B.txt", () => new SceneObject("B")));
        tables.ReadData(tables.CreateTable(typeof(Row), "Lost"), "Assets/C.txt");
        Frames(3);

        Assert.True(tables.Table<Row>().Has(5));
        Assert.Equal(["Assets/B.txt", "Assets/C.txt"], failed.Select(e => e.AssetName).Order());
        // A failed read doesn't free the name: "Odd" still belongs to the table created for it.
        Assert.Throws<FrameworkException>(() => tables.CreateTable(typeof(Row), "Odd"));
    }

    public sealed class Row : DataRow
    {
        private int m_Id;

        public override int Id => m_Id;

        public override bool ParseDataRow(string line, object? userData) => (m_Id = int.Parse(line)) != 0;

        /// <summary>
        /// Reads one number from the row's own slice and ignores the bytes left in it, as the EEEE
        /// in the 300 case shows.
        /// </summary>
        public override bool ParseDataRow(byte[] bytes, int start, int length, object? userData) =>
            (m_Id = SevenBit.Read(new BinaryReader(new MemoryStream(bytes, start, length)))) != 0;
    }
}
