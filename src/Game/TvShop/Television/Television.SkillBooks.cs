using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.TvShop.Television;

public sealed partial class Television
{
    /// <summary>
    /// Collects into <paramref name="books"/> the skill books the cheats pack may offer: every book not given by
    /// customers, not owned yet, whose dish needs fewer stars for the book's level than the player has. True when
    /// that makes more than one book of level 1, or at least one of level 2. The list is replaced either way.
    /// </summary>
    public static bool CheckTheSkillBooks(ref List<BookData> books)
    {
        var found = new List<BookData>();
        var stars = (int)PlayerData.Star;
        foreach (var record in GameData.SkillBookDic.Values)
        {
            for (var i = 0; i < record.Type.Count && i < record.Level.Count; i++)
            {
                var level = record.Level[i];
                if (record.Type[i] == SkillBookGetType.Customer)
                {
                    continue;
                }

                if (RequiredStars(record.Index, level) is { } required && required < stars && !PlayerData.IsSkillBookGot(record.Index, level))
                {
                    found.Add(new BookData(record.Index, level));
                }
            }
        }

        books = found;
        return found.Count(b => b.Level == 1) > 1 || found.Any(b => b.Level == 2);
    }

    /// <summary>The stars the dish needs for a book level, or none when the dish or the level is not in the table.</summary>
    public static int? RequiredStars(int dishIndex, int level) =>
        GameData.DishDic.TryGetValue(dishIndex, out var dish) && level >= 0 && level < dish.UnlockStar.Count ? dish.UnlockStar[level] : null;
}
