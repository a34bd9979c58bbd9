/*
 * Turns an object of figures into one line of JSON through options built once and shared by all
 * calls, and can print that line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Riverlodge.Playtest;

/// <summary>The form in which every verb prints its figures: names in snake case, numbers to the hundredth.</summary>
internal static class JsonLine
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new Hundredths() },
    };

    public static string Of(object figures) => JsonSerializer.Serialize(figures, Format);

    public static void Print(object figures) => Console.WriteLine(Of(figures));

    /// <summary>
    /// Applies to doubles only, so a float keeps its digits. Halves go to the even neighbour: 0.125
    /// is written as 0.12.
    /// </summary>
    private sealed class Hundredths : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Math.Round(value, 2));
    }
}
