using System.Text.Json.Serialization;

namespace Quorvel.Model;

/// <summary>
/// The records of a login, written out at build time: the games, the player, the dictionaries and the settings are
/// read and saved without the serialiser first studying their types. The options are those of
/// <see cref="JsonHelper"/>, so the text is the same either way.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString
)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(List<GameData>))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(PublicPlayerData))]
[JsonSerializable(typeof(List<PublicPlayerData>))]
[JsonSerializable(typeof(DictionaryData))]
[JsonSerializable(typeof(DictionaryData[]))]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(MilestoneData))]
[JsonSerializable(typeof(SessionData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
