using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gunwall.Runtime.Storage;

/// <summary>
/// Every number in content is a JSON number no larger than a game can use. Without the bound, 1e400 reads as
/// infinity and 3e38 passes every "at least 0" check, then overflows in the first frame's arithmetic.
/// </summary>
internal static class ContentNumberConverters
{
    /// <summary>Far above any price, count or distance the game has, far below where float arithmetic breaks down.</summary>
    public const double Largest = 1_000_000;

    public static IEnumerable<JsonConverter> All => [new SingleConverter(), new DoubleConverter(), new Int32Converter()];

    static double ReadBounded(ref Utf8JsonReader reader)
    {
        // No message: the serializer then says which type it expected and the reader says what it found.
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException();
        if (!reader.TryGetDouble(out double value) || !double.IsFinite(value) || Math.Abs(value) > Largest) throw OutOfRange(ref reader);
        return value;
    }

    static JsonException OutOfRange(ref Utf8JsonReader reader)
    {
        string raw = System.Text.Encoding.UTF8.GetString(reader.HasValueSequence ? BuffersExtensions.ToArray(reader.ValueSequence) : reader.ValueSpan);
        return new JsonException($"{raw} is out of range: numbers in content lie from -{Number(Largest)} to {Number(Largest)}");
    }

    static string Number(double value) => value.ToString("N0", CultureInfo.InvariantCulture);

    sealed class SingleConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => (float)ReadBounded(ref reader);

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    sealed class DoubleConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadBounded(ref reader);

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    sealed class Int32Converter : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            ReadBounded(ref reader);
            // Without a message the serializer's own wording names the expected type and the value found.
            return reader.TryGetInt32(out int whole) ? whole : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
