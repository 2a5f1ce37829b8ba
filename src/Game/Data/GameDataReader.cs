/*
 * Parses the asset into a JSON document, rejects top-level names it does not know, then reads the
 * global values and one table per list through the generated JSON context. GameData.Load installs
 * the result only once Read has returned, so an exception here leaves the earlier tables in use.
 * JSON errors are rethrown as GameDataException, the one type that Load catches and logs. An
 * absent section is milder: it logs a warning and gives zero values or an empty table.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Data;

/// <summary>
/// Turns the text of the game-data asset into a complete set of tables. Each list becomes a map
/// from the entries' index to their records, in the asset's order; two entries with the same index
/// leave it unclear which one the game means, so they fail the asset. A malformed asset fails as a whole with a
/// <see cref="GameDataException"/> that names the file, the list and the entry.
/// </summary>
public static class GameDataReader
{
    /// <summary>
    /// The exact, case-sensitive names of the asset's top-level fields. A new list needs its name
    /// here as well as a read in Read: without the name the asset is rejected, without the read the
    /// list is accepted but ignored.
    /// </summary>
    private static readonly HashSet<string> knownFields =
    [
        "global", "dish", "crop", "customer", "equipment", "task", "achievement",
        "guideInfo", "dialog", "skillBook", "product", "collection",
    ];

    /// <summary>Reads the whole asset; <paramref name="source"/> names it in messages.</summary>
    public static GameDataTables Read(string json, string source)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException error)
        {
            throw new GameDataException($"{source}: not valid JSON (line {error.LineNumber + 1}): {error.Message}", error);
        }

        // The elements belong to the document and cannot be read once it is disposed, so the
        // tables are filled inside this block.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new GameDataException($"{source}: the asset must be one JSON object, not {root.ValueKind}");
            }

            // Runs before the sections are read, because a misspelt name such as "dishes" would
            // otherwise pass for an absent "dish" list and leave an empty table.
            foreach (var field in root.EnumerateObject())
            {
                if (!knownFields.Contains(field.Name))
                {
                    throw new GameDataException($"{source}: unknown list \"{field.Name}\"");
                }
            }

            var context = GameDataJsonContext.Default;
            return new GameDataTables
            {
                Global = ReadGlobal(root, source),
                DishDic = ReadTable(root, source, "dish", context.DishAsset, d => d.ToData()),
                CropDic = ReadTable(root, source, "crop", context.GameCropData),
                CustomerDic = ReadTable(root, source, "customer", context.GameCustomerData),
                EquipDic = ReadTable(root, source, "equipment", context.GameEquipData),
                AchievementDic = ReadTable(root, source, "achievement", context.GameAchievementData),
                TaskDic = ReadTable(root, source, "task", context.GameTaskData),
                GuideInfoDic = ReadTable(root, source, "guideInfo", context.GameGuideInfoData),
                DialogDic = ReadTable(root, source, "dialog", context.GameDialogInfoData),
                SkillBookDic = ReadTable(root, source, "skillBook", context.GameSkillBookData),
                ProductDic = ReadTable(root, source, "product", context.GameProductData),
                CollectionDic = ReadTable(root, source, "collection", context.GameCollectionData),
            };
        }
    }

    private static GlobalData ReadGlobal(JsonElement root, string source)
    {
        if (!root.TryGetProperty("global", out var element))
        {
            Log.Warning($"{source}: no \"global\" values; every global value reads as zero");
            return new GlobalData();
        }

        try
        {
            // A JSON null deserializes to null without throwing, so it is made an error here; the
            // catch below takes JsonException alone and lets this one through.
            return element.Deserialize(GameDataJsonContext.Default.GlobalData)
                ?? throw new GameDataException($"{source}: \"global\" is null");
        }
        catch (JsonException error)
        {
            throw new GameDataException($"{source}: \"global\": {error.Message}", error);
        }
    }

    private static IReadOnlyDictionary<int, TRecord> ReadTable<TRecord>(
        JsonElement root, string source, string list, JsonTypeInfo<TRecord> info)
        where TRecord : class, IIndexedRecord
        => ReadTable(root, source, list, info, r => r);

    /// <summary>
    /// TAsset is the shape an entry has in the asset and TRecord the one the table keeps; they
    /// differ only for dishes, which DishAsset.ToData converts.
    /// </summary>
    private static IReadOnlyDictionary<int, TRecord> ReadTable<TAsset, TRecord>(
        JsonElement root, string source, string list, JsonTypeInfo<TAsset> info, Func<TAsset, TRecord> toData)
        where TAsset : class
        where TRecord : IIndexedRecord
    {
        var table = new Dictionary<int, TRecord>();
        if (!root.TryGetProperty(list, out var array))
        {
            Log.Warning($"{source}: no list \"{list}\"; its table is empty");
            return table;
        }

        // A list written as null has the kind Null and fails here; only leaving the list out gives
        // an empty table.
        if (array.ValueKind != JsonValueKind.Array)
        {
            throw new GameDataException($"{source}: list \"{list}\" must be an array, not {array.ValueKind}");
        }

        var position = 0;
        foreach (var element in array.EnumerateArray())
        {
            var where = $"{source}: list \"{list}\", entry {position}";
            // The index is checked on the raw element because a left-out one would deserialize as
            // 0 and pass for a real key. TryGetInt32 also turns down 1.5 and 3000000000.
            if (element.ValueKind != JsonValueKind.Object
                || !element.TryGetProperty("index", out var indexElement)
                || indexElement.ValueKind != JsonValueKind.Number
                || !indexElement.TryGetInt32(out var index))
            {
                throw new GameDataException($"{where}: an entry must be an object with an integer \"index\"");
            }

            TAsset entry;
            try
            {
                entry = element.Deserialize(info)
                    ?? throw new GameDataException($"{where} (index {index}): the entry is null");
            }
            catch (JsonException error)
            {
                throw new GameDataException($"{where} (index {index}): {error.Message}", error);
            }

            var record = toData(entry);
            // Assigning through the indexer would silently keep the later of two entries with one
            // index; TryAdd returns false instead, which fails the asset.
            if (!table.TryAdd(record.Index, record))
            {
                throw new GameDataException($"{where}: index {record.Index} is given twice");
            }

            position++;
        }

        return table;
    }
}
