/*
 * Tests Json on small record types: writing, reading, overwriting in place, snapshots, and writing
 * from several threads. Results are mostly compared as text, so member order and number format
 * count as well as values. The snapshot tests write a record, take the snapshot, change the record
 * and write the snapshot again, which must still give the first text. The nested types supply the
 * shapes needed: inheritance, nulls, lists, maps, structs holding arrays, and boxed objects.
 */
using System.Text.Json;

namespace Fiveside.Tests.Engine;

public class JsonTests
{
    public class Header
    {
        public long id = 7;
    }

    /// <summary>
    /// The inherited id is written before the fields declared here. The defaults differ from zero
    /// and null where a test must tell a member left alone from one that was reset.
    /// </summary>
    public sealed class Record : Header
    {
        public string? name = "kept";
        public DayOfWeek day;
        public double amount;
        public Header? nested = new();
        public List<Header?> items = [];
        public float[] weights = [];
        public Vector2Int cell;

        /// <summary>
        /// Neither this field nor the property below appears in the text that
        /// RecordsRoundTripExactly expects: what is marked NonSerialized and what is a property are
        /// left out.
        /// </summary>
        [NonSerialized]
        public int cache = 1;
        public int Computed => cache;
    }

    /// <summary>A value that refers to a list, as a club's looks do, and the collections a save is made of.</summary>
    public struct Looks
    {
        public string[]? colours;
        public int badge;
    }

    /// <summary>
    /// Puts references where a shallow copy would share them: an array inside a struct, records in
    /// lists and a map, and a record held as a plain object.
    /// </summary>
    public sealed class Holder
    {
        public Looks looks = new() { colours = ["#112233", "#445566"] };
        public List<Record> records = [new() { items = [new() { id = 2 }], weights = [0.5f] }];
        public Dictionary<string, Header> byName = new() { ["a"] = new() };
        public List<Looks> history = [new() { colours = ["#000000"] }];
        public object? anything = new Header { id = 5 };
        public int? maybe = 4;
    }

    /// <summary>
    /// No other test here writes this type, so none of them can have prepared its writer before the
    /// threads compete for it.
    /// </summary>
    public sealed class Fixture
    {
        public List<Part> parts = [new(), new()];
        public Part? spare = new();
        public Vector2Int cell = new(2, 3);
    }

    public sealed class Part
    {
        public string name = "part";
        public List<int> sizes = [1, 2];
    }

    [Fact]
    public async Task WritersMadeAheadOnOtherThreadsWhileTheMainOneWritesWriteTheSame()
    {
        // ToList starts the four tasks now; left lazy, they would not start until WhenAll, after
        // the first write, and nothing would overlap.
        var ahead = Enumerable.Range(0, 4).Select(_ => Task.Run(() => Json.PrepareWriting([typeof(Fixture)]))).ToList();
        var first = Json.Write(new Fixture());
        await Task.WhenAll(ahead);

        Assert.Equal(
            """{"parts":[{"name":"part","sizes":[1,2]},{"name":"part","sizes":[1,2]}],"spare":{"name":"part","sizes":[1,2]},"cell":{"X":2,"Y":3}}""",
            first
        );
        Assert.Equal(first, Json.Write(new Fixture()));
    }

    [Fact]
    public void SavesWrittenOnSeveralThreadsAtOnceEachGetTheirOwnText()
    {
        // The buffer kept between saves goes to one writer at a time; those that find it taken write into their own.
        var records = Enumerable
            .Range(0, 64)
            .Select(size => new Part { name = $"part {size}", sizes = [.. Enumerable.Range(0, size * 500)] })
            .ToList();
        // The second argument of Write is text put after the JSON, not an indent, so adding the
        // spaces by hand gives the same string.
        var alone = records.ConvertAll(record => Json.Write(record) + "  ");

        // Each thread fills its own slot, so no lock is needed. The lists run from 0 to 31,500
        // numbers, so the writers finish at different times.
        var together = new string[records.Count];
        Parallel.For(0, records.Count, new() { MaxDegreeOfParallelism = 8 }, i =>
            together[i] = Json.Write(records[i], "  ")
        );

        Assert.Equal(alone, together);
    }

    [Fact]
    public void RecordsRoundTripExactly()
    {
        // The id is 2^53 + 1, which a double cannot hold, so a reader going through double would
        // return a number ending in 992. The quoted word in the name must stay text while the same
        // word as amount becomes a number.
        const string text =
            """{"id":9007199254740993,"name":"Zoë \"Infinity\"","day":2,"amount":"Infinity","nested":null,"items":[null,{"id":-1}],"weights":[0.1,3],"cell":{"X":1,"Y":2}}""";
        // Spaces after the text are accepted on reading and do not come back on writing.
        Assert.Equal(text, Json.Write(Json.Read<Record>(text + "    ")));
        Assert.Equal(double.NegativeInfinity, Json.Read<Record>("""{"amount":-Infinity}""").amount);
    }

    [Fact]
    public void OverwritingKeepsWhatTheTextLacksAndReplacesLists()
    {
        var record = new Record { items = [new(), new()] };
        var nested = record.nested!;
        Json.Overwrite("""{"nested":{"id":3},"items":[{}],"unknown":1}""", record);
        // A nested object is filled in place and keeps its identity, while the list of two becomes
        // a list of one whose id is the default 7. The unknown member is skipped.
        Assert.Same(nested, record.nested);
        Assert.Equal(("kept", 3, 7), (record.name, nested.id, Assert.Single(record.items)!.id));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"id":1,"name":"cut""")]
    [InlineData("""{"id":1,"nested":{"id":2},"items":{}}""")]
    [InlineData("""{"id":1,"nested":{"id":99999999999999999999}}""")]
    [InlineData("""{"id":1,"amount":null}""")]
    public void BadTextThrowsAndChangesNothing(string text)
    {
        // Four of the texts hold a valid id of 1 before the fault, so a reader that applied
        // members as it went would leave 1 where 7 must remain.
        var record = new Record();
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, record));
        Assert.Equal(Json.Write(new Record()), Json.Write(record));
    }

    [Fact]
    public void ASnapshotWritesTheSameTextAndNothingDoneToTheRecordAfterReachesIt()
    {
        var holder = new Holder();
        var before = Json.Write(holder, "  ");
        var snapshot = Json.Snapshot(holder);
        Assert.Equal(before, Json.Write(snapshot, "  "));

        // Every level a change can reach: a value's list, a record in a list, its nested list, a map, a boxed record.
        holder.looks.colours![0] = "#FFFFFF";
        holder.records[0].items[0]!.id = 3;
        holder.records[0].weights[0] = 9;
        holder.records.Add(new());
        holder.byName["a"].id = 8;
        holder.history[0].colours![0] = "#FFFFFF";
        ((Header)holder.anything!).id = 6;
        Assert.Equal(before, Json.Write(snapshot, "  "));
        // Proves that the changes above do show in the record's own text; without it, the check on
        // the snapshot could pass with nothing changed.
        Assert.NotEqual(before, Json.Write(holder, "  "));
    }

    [Fact]
    public void ASnapshotFilledIntoAnOlderOneWritesWhatAFreshOneWritesAndSharesNothingWithTheRecord()
    {
        var holder = new Holder();
        // This second record goes into the older snapshot and is then removed, so the refill has
        // to drop an entry it already holds.
        holder.records.Add(new() { items = [new(), null], weights = [1, 2] });
        var older = Json.Snapshot(holder);

        // Lists and maps that shrink and grow, a record gone, an array of another length, a boxed record of another kind.
        holder.records.RemoveAt(1);
        holder.records[0].items.Add(new Record { name = "new" });
        holder.records[0].nested = null;
        holder.records[0].weights = [3, 4, 5];
        holder.byName.Remove("a");
        holder.byName["b"] = new() { id = 9 };
        holder.history.Add(new() { colours = ["#FFFFFF"], badge = 2 });
        holder.looks.colours = ["#010203"];
        holder.anything = new Record { id = 4 };
        var filled = Json.Snapshot(holder, older);
        // The older snapshot itself is refilled and returned, so a caller that passes one in must
        // no longer count on its former content.
        Assert.Same(older, filled);
        Assert.Equal(Json.Write(Json.Snapshot(holder), "  "), Json.Write(filled, "  "));

        // Filled again, unchanged, it writes the same; and nothing done to the record after reaches it.
        var before = Json.Write(holder, "  ");
        // Refills the same object, so the last check covers a snapshot filled twice over.
        Assert.Equal(before, Json.Write(Json.Snapshot(holder, filled), "  "));
        holder.records[0].items[0]!.id = 3;
        holder.records[0].weights[0] = 9;
        holder.byName["b"].id = 8;
        holder.history[1].colours![0] = "#000000";
        holder.looks.colours[0] = "#FFFFFF";
        ((Record)holder.anything).name = "changed";
        Assert.Equal(before, Json.Write(filled, "  "));
    }
}
