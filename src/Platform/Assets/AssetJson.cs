using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// How data assets are written: fields by name, enumerations by name, vectors as arrays of numbers, and other assets
/// by their path. An unknown key, or a key named twice in one record, is an error, since it is nearly always a slip of the
/// designer's hand.
/// </summary>
public static class AssetJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameNestedAssetsByPath } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new AssetFiles(),
            new Numbers<Vector2>(2, n => new(n), v => [v.X, v.Y]),
            new Numbers<Vector3>(3, n => new(n), v => [v.X, v.Y, v.Z]),
        },
    };

    /// <summary>
    /// Works out how a type of data asset is read, and every type within it, ahead of its first read, which would otherwise
    /// do so in the middle of a frame. Any thread may call it. A type that cannot be read is left for its read to report.
    /// </summary>
    public static void Prepare(Type asset) => Prepare(asset, []);

    private static void Prepare(Type? type, HashSet<Type> seen)
    {
        if (type is null || !seen.Add(type))
            return;

        JsonTypeInfo contract;
        try
        {
            contract = Options.GetTypeInfo(type);
        }
        catch (Exception error) when (error is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return;
        }

        foreach (var property in contract.Properties)
            Prepare(property.PropertyType, seen);
        Prepare(contract.ElementType, seen);
        Prepare(contract.KeyType, seen);
    }

    private static void NameNestedAssetsByPath(JsonTypeInfo type)
    {
        foreach (var field in type.Properties.Where(field => field.PropertyType.IsAssignableTo(typeof(DataAsset))))
            field.CustomConverter = ConverterFor(field.PropertyType, typeof(NestedAsset<>));
    }

    private static JsonConverter ConverterFor(Type type, Type converter) =>
        (JsonConverter)Activator.CreateInstance(converter.MakeGenericType(type))!;

    private abstract class ByPath<T>(Func<string, T> load) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? load(reader.GetString()!)
                : throw new JsonException("the path of a file, in double quotes, was expected");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("References to other assets are written by hand.");
    }

    private sealed class NestedAsset<T>() : ByPath<T>(AssetLibrary.Load<T>)
        where T : DataAsset;

    private sealed class AssetFile<T>() : ByPath<T>(T.Load)
        where T : IAssetFile<T>;

    private sealed class AssetFiles : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IAssetFile<object>));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            ConverterFor(type, typeof(AssetFile<>));
    }

    private sealed class Numbers<T>(int count, Func<float[], T> join, Func<T, float[]> split) : JsonConverter<T>
    {
        // Anything but a list is refused here, where the reader still knows the key it was read for.
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.StartArray
            && JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
                ? join(numbers)
                : throw new JsonException($"a list of {count} numbers was expected");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}
