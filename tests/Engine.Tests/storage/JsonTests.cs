/*
 * Checks which fields of a record go into JSON and how strictly a text is read back. The nested
 * Sample record mixes inherited, public, internal and Saved fields, and its preset values show
 * whether a read has replaced them. Read tolerates missing and unknown keys, ReadWhole insists on
 * all keys, and both report a bad text as a JsonException.
 */
using System.Text.Json;

namespace Riverlodge.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Public_and_saved_fields_are_written_in_order_and_read_back()
    {
        // The Id is -(2^53 + 1), which a double cannot hold: read through one, it would come back
        // ending in 992. The inherited field is written first, and the private _marks appears
        // because of its Saved attribute.
        const string text = """
            {"Id":-9007199254740993,"Name":"a","Note":null,"Day":5,"Spot":{"X":0.1,"Y":2},"Sizes":[3],"_marks":[true]}
            """;

        var record = Json.Read<Sample>(text);

        Assert.Equal((DayOfWeek.Friday, new Vector2(0.1f, 2)), (record.Day, record.Spot));
        Assert.Equal(text, Json.Write(record));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_missing_ones_keep_their_fresh_value()
    {
        var record = Json.Read<Sample>("""{"Id":4,"Other":[{}],"Unsaved":9}""");

        // Unsaved is internal and carries no Saved attribute, so the 9 in the text is ignored like
        // any unknown key.
        Assert.Equal((4, "fresh", 1), (record.Id, record.Name, record.Unsaved));
    }

    /// <summary>
    /// The first text lacks Name, the second the Y within Spot.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":4,"Note":null,"Day":5,"Spot":{"X":0.1,"Y":2},"Sizes":[3],"_marks":[true]}""")]
    [InlineData("""{"Id":4,"Name":"a","Note":null,"Day":5,"Spot":{"X":0.1},"Sizes":[3],"_marks":[true]}""")]
    public void Read_whole_a_record_that_lacks_a_key_even_deep_inside_is_refused(string text)
    {
        // The plain Read accepts the same text, so it is the missing key alone that ReadWhole
        // objects to.
        Assert.Equal(4, Json.Read<Sample>(text).Id);
        Assert.ThrowsAny<JsonException>(() => Json.ReadWhole<Sample>(text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Id":1.5}""")]
    [InlineData("""{"Id":"1"}""")]
    [InlineData("""{"Name":null}""")]
    [InlineData("""{"Name":"\ud800"}""")]
    [InlineData("""{"Spot":{"X":1e39}}""")]
    [InlineData("""{"Sizes":[3000000000]}""")]
    [InlineData("""{"Sizes":{}}""")]
    [InlineData("""{"_marks":[null]}""")]
    [InlineData("""{"Id":1,"Spot":{"X":1,"X":2}}""")]
    public void A_text_that_does_not_fit_is_refused_with_one_kind_of_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));

    [Fact]
    public void A_record_and_its_base_that_save_a_field_of_one_name_are_neither_written_nor_read()
    {
        var write = Assert.Throws<JsonException>(() => Json.Write(new Renamed()));
        Assert.Throws<JsonException>(() => Json.Read<Renamed>("""{"Id":1}"""));

        Assert.Equal("Renamed and Identified both save a field named Id", write.Message);
    }

    private sealed class Renamed : Identified
    {
        /// <summary>
        /// Hides the inherited field without replacing it, so the record holds two values that
        /// would both claim the key Id.
        /// </summary>
        public new long Id = 2;
    }

    private class Identified
    {
        public long Id = 1;
    }

    private sealed class Sample : Identified
    {
        public string Name = "fresh";
        /// <summary>
        /// Starts with a text, so that a null read from the JSON can be told from a field left
        /// alone.
        /// </summary>
        public string? Note = "fresh";
        public DayOfWeek Day = DayOfWeek.Monday;
        public Vector2 Spot = Vector2.One;
        public int[] Sizes = [];
        internal int Unsaved = 1;
        [Saved] private readonly List<bool> _marks = [];
    }
}
