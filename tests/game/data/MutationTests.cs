/*
 * Feeds damaged copies of game data to their readers and checks how they answer. For each kind a
 * helper returns the sound bytes, a delegate that reads them, and a pattern that a fault's message
 * must match. The theory reads the sound bytes first, then damages them eight times, by record for
 * compiled tables and as text for the rest, and runs each damaged read on its own thread under a
 * time limit. A second test cuts the configuration after each line and compares the fault with the
 * rows that were lost.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Keep.Content;

namespace DIRida.Tests;

/// <summary>
/// Each kind of file that the game reads, as it ships, damaged in the usual ways. A reader may take a damaged file
/// that still makes sense, but otherwise it must fail in time, with a fault that says where.
/// </summary>
public sealed class MutationTests : TestWorld
{
    private const string Art = AssetTable.ART_RESOURCE_ASSETS_PATH;
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit builds a new instance for each case, so the assets are registered again before Table,
    /// AssetList or Config loads its sound bytes from them.
    /// </summary>
    public MutationTests() => GameContent.AddTo(World.Assets);

    /// <summary>
    /// Pairs each kind with each damage. The theory splits the kind at its space: "level 16" picks
    /// the level reader and passes "16", "asset table" is chosen by its first word alone, and
    /// "profile" is reached through the default branch, as a kind without a branch would be.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            // The shipped scene table has no rows to damage.
            string[] kinds =
            [
                .. ProcedurePreload.DataTableNames.Where(name => name != "Scene").Select(name => $"table {name}"),
                "level 01",
                "level 16",
                "level 40",
                "profile",
                "asset table",
                "config",
            ];
            // Both damaging methods switch on these words and treat one they do not know as "huge
            // number", so a new entry needs a case in each.
            string[] damages =
            [
                "truncate",
                "flip bytes",
                "delete a column",
                "duplicate a key",
                "wrong type",
                "huge number",
            ];
            var cases = new TheoryData<string, string>();
            foreach (string kind in kinds)
            {
                foreach (string damage in damages)
                    cases.Add(kind, damage);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_read_or_refused_in_time_with_a_fault_that_says_where(string kind, string damage)
    {
        (string what, string name) = (kind.Split(' ')[0], kind.Split(' ').ElementAtOrDefault(1) ?? "");
        (byte[] sound, Action<byte[]> read, Regex where) = what switch
        {
            "table" => Table(name),
            "level" => Level(name),
            "asset" => AssetList(),
            "config" => Config(),
            _ => Profile(),
        };
        // The undamaged bytes must pass first, or a later fault could not be put down to the
        // damage.
        read(sound);

        var random = new Random(HashCode.Combine(kind.Length, damage.Length));
        int faults = 0;
        for (int attempt = 0; attempt < 8; attempt++)
        {
            byte[] damaged = what == "table" ? DamageRecords(sound, damage, random) : DamageText(sound, damage, random);
            Exception? fault = Within(() => read(damaged));
            if (fault is not null)
                Assert.Matches(where, fault.Message);
            faults += fault is null ? 0 : 1;
            if (what == "asset")
                TakeErrors();
        }

        // Whatever else may pass, a file cut short is noticed.
        Assert.True(damage != "truncate" || faults > 0, "No reader noticed a file cut short.");
    }

    [Fact]
    public void A_configuration_cut_after_any_of_its_rows_is_refused_unless_it_lost_only_values_with_a_fallback()
    {
        string[] withFallback = ["Game.MaxEnergy", "Game.EnergyRefillTime", "Default.NetworkCheckLevel"];
        (byte[] sound, Action<byte[]> read, _) = Config();
        string text = Encoding.UTF8.GetString(sound);

        // Starts at the first line break, so the first line is kept in every cut. If the text ends
        // with a break, the last round keeps everything and must be accepted.
        for (int end = text.IndexOf('\n'); end >= 0; end = text.IndexOf('\n', end + 1))
        {
            // A row is a line that starts with a bar, and its name is the second cell: a lost
            // "|x|Game.Speed|3|" gives "Game.Speed". Except also drops repeated names.
            string[] lost =
            [
                .. Regex
                    .Matches(text[end..], @"^\|[^|]*\|([^|]+)\|", RegexOptions.Multiline)
                    .Select(row => row.Groups[1].Value)
                    .Except(withFallback),
            ];
            Exception? fault = Record.Exception(() => read(sound[..(end + 1)]));
            if (lost.Length == 0)
                Assert.Null(fault);
            else
                Assert.Contains(
                    Assert.IsType<InvalidDataException>(fault).Message,
                    lost.Select(name => $"'GlobalConfig.csv' has no value named '{name}'.")
                );
        }
    }

    /// <summary>Runs a reader on a thread of its own, and gives up on it after a while.</summary>
    private static Exception? Within(Action read)
    {
        // Written by the reader thread and read here only after Join has returned true, which
        // makes the write visible.
        Exception? fault = null;
        var reader = new Thread(() =>
        {
            // An exception left uncaught on this thread would end the whole test process, so it is
            // carried back to the caller.
            try
            {
                read();
            }
            catch (Exception exception)
            {
                fault = exception;
            }
        })
        {
            // A reader that runs out of time is abandoned, not stopped; as a background thread it
            // cannot keep the process alive.
            IsBackground = true,
        };
        reader.Start();
        Assert.True(reader.Join(s_Patience), $"The reader was still at work after {s_Patience.TotalSeconds} s.");
        return fault;
    }

    private (byte[], Action<byte[]>, Regex) Table(string name)
    {
        byte[] bytes = World.Assets.Load<TextAsset>($"{Art}DataTables/{name}")!.Bytes;
        Type rowType = typeof(TableRow).Assembly.GetType(DataTableExtension.DataRowClassPrefixName + name)!;
        // Each read fills a new table, so rows of an earlier attempt cannot clash with its keys.
        // The lookahead asks for a row, a byte or a quoted number, which may stand before or after
        // the table's name.
        return (
            bytes,
            damaged => DataTable.Create(rowType).ParseBytes(damaged, 0, damaged.Length),
            new Regex($@"^(?=.*(row \d+|byte \d+|'-?\d+')).*data table 'DIRida\.DR{name}'")
        );
    }

    /// <summary>Checked as the preload checks it, whose own line names the file.</summary>
    private (byte[], Action<byte[]>, Regex) AssetList() =>
        (
            World.Assets.Load<TextAsset>($"{Art}DataTables/AssetTable")!.Bytes,
            damaged =>
            {
                var table = new AssetTableXMLProvider(Encoding.UTF8.GetString(damaged));
                // Thrown as a fault, so that a damaged list cannot pass by having lost all its
                // entries.
                if (table.CountOfAssetInfo() == 0)
                    throw new InvalidDataException("It lists no asset.");
                if (table.Fault() is { } fault)
                    throw new InvalidDataException(fault);
            },
            new Regex(
                @"^(Entry \d+|It stops before its closing tag|It lists no asset|The (tag|element) .* character \d+)"
            )
        );

    /// <summary>Read as the configuration service reads it, which names the file when its reader refuses the text.</summary>
    private (byte[], Action<byte[]>, Regex) Config()
    {
        string name = AssetUtility.GetConfigAsset("GlobalConfig", fromBytes: false);
        return (
            World.Assets.Load<TextAsset>(AssetNames.ResourcePath(name))!.Bytes,
            damaged =>
            {
                // A new component for each read, since values left from an earlier one would hide
                // those the damaged text lost.
                var config = new ConfigComponent();
                if (!new CsvConfigHelper().ReadData(config, name, damaged, 0, damaged.Length, null))
                    throw new InvalidDataException($"Can not read '{name}'.");
                if (ConfigNeeds.Fault(config, name) is { } fault)
                    throw new InvalidDataException(fault);
            },
            new Regex(@"^(Can not read '.*GlobalConfig\.csv'|'GlobalConfig\.csv' has no value named '[\w.]+')\.$")
        );
    }

    private static (byte[], Action<byte[]>, Regex) Level(string number)
    {
        string path = $"levels/{number}.txt";
        // Building the grid is part of the read, so a level that Parse lets through but LevelGrid
        // refuses is a fault too.
        return (
            Encoding.UTF8.GetBytes(DataFiles.Read(path)),
            damaged => _ = new LevelGrid(LevelFile.Parse(Encoding.UTF8.GetString(damaged), path)),
            new Regex($@"^{Regex.Escape(path)}(\(\d+\))?: ")
        );
    }

    private static (byte[], Action<byte[]>, Regex) Profile()
    {
        var profile = new UserModel
        {
            m_level = 7,
            m_lastWave = 3,
            guidingId = 2,
        };
        profile.Items["2"] = 150;
        profile.Items["3"] = 4200;
        profile.Counters["wins"] = 12;
        profile.finishedGuide.AddRange([1, 2, 3]);
        // Indenting puts each value on its own line, which the damages that work on whole lines
        // rely on. The pattern accepts a JSON path such as "Path: $.Items".
        return (
            Encoding.UTF8.GetBytes(Json.Write(profile, indented: true)),
            damaged => Json.Read<UserModel>(Encoding.UTF8.GetString(damaged)),
            new Regex(@"Path: \$[.\[\w\]]*")
        );
    }

    /// <summary>A compiled table is a run of records, each its length and then its fields.</summary>
    private static byte[] DamageRecords(byte[] sound, string damage, Random random)
    {
        List<(int Start, int Length)> records = [];
        using (var reader = new BinaryReader(new MemoryStream(sound)))
        {
            // Each length is a 7-bit encoded integer, low bits first: 200 is stored as the bytes
            // C8 01. The start is noted after this prefix, so edits inside a record leave its
            // length as it was.
            while (reader.BaseStream.Position < sound.Length)
            {
                int length = reader.Read7BitEncodedInt();
                records.Add(((int)reader.BaseStream.Position, length));
                reader.BaseStream.Position += length;
            }
        }
        (int start, int size) = records[random.Next(records.Count)];
        byte[] record = sound[start..(start + size)];
        List<byte> bytes = [.. sound];
        switch (damage)
        {
            case "truncate":
                return sound[..random.Next(1, sound.Length)];
            case "flip bytes":
                for (int i = 0; i < 3; i++)
                    bytes[start + random.Next(size)] ^= (byte)random.Next(1, 256);
                return [.. bytes];
            case "delete a column":
                // The record's length still counts the field, so the next record begins inside this one.
                int cut = random.Next(1, Math.Min(5, size));
                // With a size of 10 and a cut of 4 the offset lies between 0 and 5, so the removed
                // bytes stay inside this record.
                bytes.RemoveRange(start + random.Next(size - cut), cut);
                return [.. bytes];
            case "duplicate a key":
                // The copy gets a length prefix of its own, so the run of records stays well
                // formed and the repeated key is the damage.
                return [.. sound, .. Length(size), .. record];
            case "wrong type":
                // A float's bytes where a count is read, and a count's where a text is read.
                bytes.RemoveRange(start, size);
                // A record of four bytes or more keeps its size, so its prefix still holds; one of
                // three bytes grows to four.
                bytes.InsertRange(
                    start,
                    [.. BitConverter.GetBytes(random.NextSingle() * 1e9f), .. record[Math.Min(4, size)..]]
                );
                return [.. bytes];
            default:
                // Read as a 7-bit encoded integer, these five bytes give 31 one bits, 2147483647,
                // the largest int. The record's length is not raised, so what follows moves by
                // five bytes.
                bytes.InsertRange(start + random.Next(size), [0xFF, 0xFF, 0xFF, 0xFF, 0x07]);
                return [.. bytes];
        }

        static byte[] Length(int value)
        {
            using var stream = new MemoryStream();
            new BinaryWriter(stream).Write7BitEncodedInt(value);
            return stream.ToArray();
        }
    }

    private static byte[] DamageText(byte[] sound, string damage, Random random)
    {
        string text = Encoding.UTF8.GetString(sound);
        string[] lines = text.Split('\n');
        int at = random.Next(lines.Length);
        // Digits inside a word count as a number too. The text must hold at least one, since the
        // pick is made before the switch and would throw on an empty list, whatever the damage.
        MatchCollection numbers = Regex.Matches(text, @"-?\d+(\.\d+)?");
        Match number = numbers[random.Next(numbers.Count)];
        switch (damage)
        {
            case "truncate":
                return sound[..random.Next(sound.Length)];
            case "flip bytes":
                byte[] flipped = [.. sound];
                for (int i = 0; i < 3; i++)
                    flipped[random.Next(flipped.Length)] ^= (byte)random.Next(1, 256);
                return flipped;
            case "delete a column":
                // Words parted by spaces serve as columns, and the first is kept: "a b c" becomes
                // "a c" or "a b". A line of one word stays as it is, so an attempt may change
                // nothing.
                List<string> words = [.. lines[at].Split(' ')];
                if (words.Count > 1)
                    words.RemoveAt(random.Next(1, words.Count));
                lines[at] = string.Join(' ', words);
                return Encoding.UTF8.GetBytes(string.Join('\n', lines));
            case "duplicate a key":
                return Encoding.UTF8.GetBytes(
                    string.Join('\n', lines.Take(at + 1).Append(lines[at]).Concat(lines.Skip(at + 1)))
                );
            case "wrong type":
                return Encoding.UTF8.GetBytes(text.Remove(number.Index, number.Length).Insert(number.Index, "\"x\""));
            default:
                return Encoding.UTF8.GetBytes(
                    text.Remove(number.Index, number.Length).Insert(number.Index, "99999999999999999999999")
                );
        }
    }
}
