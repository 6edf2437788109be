/*
 * Shapes how level data passes through the JSON serializer. The vector converters only write: with
 * CanRead false the serializer falls back to its own reading, and they share WriteAxes for the
 * output. FiniteFloatConverter is the reverse, checking floats on the way in and leaving the
 * writing to the serializer.
 */
using Newtonsoft.Json;

namespace Gantrix.Game.Levels;

/// <summary>Vectors are stored with lower-case keys. Reading needs no help: the serializer ignores case.</summary>
public abstract class WriteOnlyConverter<T> : JsonConverter<T>
{
    public sealed override bool CanRead => false;

    public sealed override T ReadJson(JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();

    protected static void WriteAxes(JsonWriter writer, params ReadOnlySpan<float> axes)
    {
        writer.WriteStartObject();
        for (var i = 0; i < axes.Length; i++)
        {
            // The index picks the key, so (1.5, 2) becomes {"x":1.5,"y":2.0}. Three axes are the
            // limit, as there is no fourth letter.
            writer.WritePropertyName("xyz"[i].ToString());
            writer.WriteValue(axes[i]);
        }
        writer.WriteEndObject();
    }
}

public sealed class Vector2Converter : WriteOnlyConverter<Vector2>
{
    public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer) => WriteAxes(writer, value.X, value.Y);
}

public sealed class Vector3Converter : WriteOnlyConverter<Vector3>
{
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) => WriteAxes(writer, value.X, value.Y, value.Z);
}

/// <summary>
/// Matches lists and arrays of Vector2 too, since the generic base accepts types that can be
/// assigned to the sequence.
/// </summary>
public sealed class EnumerableVector2Converter : WriteOnlyConverter<IEnumerable<Vector2>>
{
    public override void WriteJson(JsonWriter writer, IEnumerable<Vector2>? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        foreach (var point in value ?? []) WriteAxes(writer, point.X, point.Y);
        writer.WriteEndArray();
    }
}

/// <summary>Refuses a number that no level could mean: it would poison every position computed from it.</summary>
sealed class FiniteFloatConverter : JsonConverter
{
    const float Largest = 1e6f;

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(float);

    /// <summary>
    /// Fractions arrive as double and whole numbers as long. NaN and infinity fail the comparison
    /// and strings match no case, so they throw. A long is cast before Math.Abs, which would
    /// overflow on the smallest long.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) => reader.Value switch
    {
        null when reader.TokenType == JsonToken.Null => null,
        double number when Math.Abs(number) <= Largest => (float)number,
        long number when Math.Abs((float)number) <= Largest => (float)number,
        _ => throw new JsonSerializationException($"Not a usable number at {reader.Path}."),
    };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
