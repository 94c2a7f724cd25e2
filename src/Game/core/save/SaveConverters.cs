using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A value made of floats only, stored as an array of them. Poses are most of a save, so they are kept short.</summary>
abstract class FloatArrayConverter<T> : JsonConverter<T> where T : unmanaged
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        T value = default;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException();
        foreach (ref float number in Floats(ref value))
        {
            reader.Read();
            number = reader.GetSingle();
        }
        return reader.Read() && reader.TokenType == JsonTokenType.EndArray ? value : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (float number in Floats(ref value))
            writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
        writer.WriteEndArray();
    }

    static Span<float> Floats(ref T value) => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
}

sealed class Vector3Converter : FloatArrayConverter<Vector3>;

sealed class QuaternionConverter : FloatArrayConverter<Quaternion>;

/// <summary>Local times are stored as the clock showed them, without an offset, so loading never shifts them.</summary>
sealed class WallClockConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        UnlessUtc(reader.GetDateTime(), DateTimeKind.Local);

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(UnlessUtc(value, DateTimeKind.Unspecified));

    static DateTime UnlessUtc(DateTime time, DateTimeKind kind) =>
        time.Kind == DateTimeKind.Utc ? time : DateTime.SpecifyKind(time, kind);
}
