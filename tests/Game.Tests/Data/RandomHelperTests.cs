/*
 * Checks the random picks of RandomHelper: weighted indexes, distinct lists, table picks,
 * shuffles, customers, skill books and child transforms. A RandomSourceScope puts a chosen source
 * behind the static helper for the length of a test. A ScriptedRandomSource hands out listed
 * answers, which pins down edges and exact picks, while a seeded SystemRandomSource gives
 * repeatable runs for shares and set properties. Tests that need game tables also open a
 * GameDataScope, and the last one reads stars, visits and owned books from a real session.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Data;

public class RandomHelperTests
{
    /// <summary>
    /// The weights 0, 5, 0 add up to 5, and the draw may be anything from 0 to 5 with both ends
    /// included. A draw of 0 must pass over the first entry and a draw of 5 must not slide on to
    /// the last, so index 1 is the answer throughout.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2.5f, 1)]
    [InlineData(4.999f, 1)]
    [InlineData(5f, 1)]
    public void Weight_zero_entries_are_never_chosen_even_at_the_upper_edge(float draw, int expected)
    {
        using var scope = new RandomSourceScope(new ScriptedRandomSource(reals: [draw]));
        Assert.Equal(expected, RandomHelper.GetRandomId([0f, 5f, 0f]));
    }

    [Fact]
    public void Upper_edge_takes_the_last_entry_of_positive_weight()
    {
        // The running sums are 1, 3, 6, 6. A draw of 6 meets the sum at index 2 first, and the
        // trailing zero weight must not take it.
        using var scope = new RandomSourceScope(new ScriptedRandomSource(reals: [6f]));
        Assert.Equal(2, RandomHelper.GetRandomId(new[] { 1, 2, 3, 0 }));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 })]
    [InlineData(new int[0])]
    public void All_zero_or_no_weights_give_zero(int[] weights)
    {
        using var scope = new RandomSourceScope(new ScriptedRandomSource(reals: [0f]));
        // Zero is also the index of a first entry, so a caller cannot tell "nothing to choose"
        // from a pick of index 0 by the result alone.
        Assert.Equal(0, RandomHelper.GetRandomId(weights));
    }

    [Fact]
    public void Weights_one_and_three_choose_the_second_about_three_times_in_four()
    {
        // The fixed seed makes the count the same on each run. The expected share is 3 / (1 + 3) =
        // 0.75, and with 20000 draws its standard deviation is about 0.003, so the band of 0.02
        // either way is wide.
        using var scope = new RandomSourceScope(new SystemRandomSource(1234));
        var seconds = Enumerable.Range(0, 20000).Count(_ => RandomHelper.GetRandomId(new[] { 1, 3 }) == 1);
        Assert.InRange(seconds / 20000.0, 0.73, 0.77);
    }

    [Fact]
    public void Random_list_gives_different_elements_and_ends_when_too_few_differ()
    {
        using var scope = new RandomSourceScope(new SystemRandomSource(7));
        var two = RandomHelper.RandomList([7, 8, 9], 2);
        Assert.Equal(2, two.Distinct().Count());
        Assert.All(two, v => Assert.Contains(v, new[] { 7, 8, 9 }));

        // Asking for more than there is returns what can be had: five from three gives three, and
        // 1, 1, 2, 1 holds only two different values. The results are sorted first because the
        // pick order is random.
        Assert.Equal([7, 8, 9], RandomHelper.RandomList([7, 8, 9], 5).Order());
        Assert.Equal([1, 2], RandomHelper.RandomList([1, 1, 2, 1], 3).Order());
        Assert.Empty(RandomHelper.RandomList([1, 2], 0));
        Assert.Empty(RandomHelper.RandomList(Array.Empty<int>(), 2));
    }

    /// <summary>
    /// Elements are told apart by value, not by place. With the answer stuck at 2, the list 7, 8, 9
    /// gives 9 first and then 7 and 8, so a repeated answer must lead on to an element not yet
    /// taken instead of looping. In the third row the answer 0 gives 1, then 2, and the third
    /// request finds nothing new.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 8, 9 }, 2, 0, new[] { 7, 8 })]
    [InlineData(new[] { 7, 8, 9 }, 3, 2, new[] { 9, 7, 8 })]
    [InlineData(new[] { 1, 1, 2, 1 }, 3, 0, new[] { 1, 2 })]
    public void Random_list_ends_when_the_source_keeps_giving_the_same_answer(int[] list, int count, int answer, int[] expected)
    {
        using var scope = new RandomSourceScope(new ScriptedRandomSource(integers: Enumerable.Repeat(answer, count)));
        Assert.Equal(expected, RandomHelper.RandomList(list, count));
    }

    [Fact]
    public void Table_picks_end_when_the_source_keeps_giving_the_same_answer()
    {
        // Key 1000 stands first on purpose: an answer of 0 would pick it if the daily form did not
        // leave it out before drawing. The general form below does take it.
        var table = new Dictionary<int, string> { [1000] = "endless", [5] = "five", [7] = "seven" };
        using (new RandomSourceScope(new ScriptedRandomSource(integers: Enumerable.Repeat(0, 2))))
        {
            Assert.Equal([5, 7], RandomHelper.RandomDailyTaskValues(table, 2).Keys);
        }

        // Five values are asked for but three answers are scripted, one for each key the table can
        // give.
        using (new RandomSourceScope(new ScriptedRandomSource(integers: Enumerable.Repeat(0, 3))))
        {
            Assert.Equal([1000, 5, 7], RandomHelper.RandomValues(table, 5).Keys);
        }
    }

    [Fact]
    public void Random_values_keep_the_values_of_their_keys()
    {
        using var scope = new RandomSourceScope(new SystemRandomSource(3));
        var table = new Dictionary<int, string> { [1] = "a", [2] = "b", [3] = "c" };
        var picked = RandomHelper.RandomValues(table, 2);
        Assert.Equal(2, picked.Count);
        // Checks the pairing as well as the keys, since a pick that mixed up values would still
        // have the right count.
        Assert.All(picked, p => Assert.Equal(table[p.Key], p.Value));
    }

    [Fact]
    public void Daily_task_pick_never_takes_key_1000()
    {
        using var scope = new RandomSourceScope(new SystemRandomSource(11));
        var table = new Dictionary<int, string> { [5] = "five", [1000] = "endless", [7] = "seven" };
        // Two picks from the two remaining keys must always be 5 and 7. The rounds vary the draws,
        // so a rare pick of 1000 would show up.
        for (var round = 0; round < 50; round++)
        {
            var picked = RandomHelper.RandomDailyTaskValues(table, 2);
            Assert.Equal([5, 7], picked.Keys.Order());
            Assert.Equal("five", picked[5]);
        }

        // A request for three comes back with two: key 1000 is not used to fill the gap.
        Assert.Equal([5, 7], RandomHelper.RandomDailyTaskValues(table, 3).Keys.Order());
    }

    [Fact]
    public void Shuffle_moves_every_element_from_its_place()
    {
        using var scope = new RandomSourceScope(new SystemRandomSource(5));
        var one = new List<int> { 4 };
        RandomHelper.GetDisorderArray(one);
        // A single element has nowhere else to go, so it stays, and the list is changed in place.
        Assert.Equal([4], one);

        var empty = new List<int>();
        RandomHelper.GetDisorderArray(empty);
        Assert.Empty(empty);

        // No element may keep its place, which is stricter than a fair shuffle. Two elements can
        // then only swap, and of the six orders of three elements only the two rotations 2, 3, 1
        // and 3, 1, 2 qualify.
        for (var round = 0; round < 30; round++)
        {
            var two = new List<int> { 1, 2 };
            RandomHelper.GetDisorderArray(two);
            Assert.Equal([2, 1], two);

            var three = new List<int> { 1, 2, 3 };
            RandomHelper.GetDisorderArray(three);
            Assert.True(three.SequenceEqual([2, 3, 1]) || three.SequenceEqual([3, 1, 2]), string.Join(",", three));
        }
    }

    [Fact]
    public void Unlocked_customer_is_drawn_among_kinds_with_visits()
    {
        using var data = new GameDataScope(new GameDataTables
        {
            CustomerDic = new[] { 1, 2, 3 }.ToDictionary(i => i, i => new GameCustomerData { Index = i }),
        });
        using var scope = new RandomSourceScope(new SystemRandomSource(9));
        // Customer 1 has no entry and so counts as zero visits, which keeps it out of the draw.
        // The counts 4 and 1 only need to be above zero here; the test does not check whether they
        // act as weights.
        var counts = new Dictionary<int, int> { [2] = 4, [3] = 1 };

        var seen = Enumerable.Range(0, 40).Select(_ => RandomHelper.GetRandomUnLockCustomerId(i => counts.GetValueOrDefault(i))).ToHashSet();
        Assert.Equal([2, 3], seen.Order());
        // With no visited customer at all the answer falls back to customer 1.
        Assert.Equal(1, RandomHelper.GetRandomUnLockCustomerId(_ => 0));
    }

    /// <summary>
    /// UnlockStar is read by level, so dish 4 needs 20 at level 1 and 50 at level 2, and dish 6
    /// needs 10 and 30. Level and Type run side by side: the level 2 book of dish 4 is of type
    /// Store and never enters an Explore draw. The player's reach is stars times starInc.
    /// </summary>
    private static GameDataTables SkillBookFixture(float starInc) => new()
    {
        Global = new GlobalData { Common = new CommonGlobals { StarInc = starInc } },
        DishDic = new Dictionary<int, GameDishData>
        {
            [4] = new() { Index = 4, UnlockStar = [0, 20, 50] },
            [6] = new() { Index = 6, UnlockStar = [0, 10, 30] },
        },
        SkillBookDic = new Dictionary<int, GameSkillBookData>
        {
            [4] = new() { Index = 4, Level = [1, 2], Type = [SkillBookGetType.Explore, SkillBookGetType.Store] },
            [6] = new() { Index = 6, Level = [1, 2], Type = [SkillBookGetType.Explore, SkillBookGetType.Explore] },
        },
    };

    [Fact]
    public void Skill_book_needs_strictly_more_reach_than_its_dish_requirement()
    {
        using var data = new GameDataScope(SkillBookFixture(starInc: 2f));
        using var scope = new RandomSourceScope(new ScriptedRandomSource(integers: [0, 0, 0]));

        // 2 × 10 stars = 20: the book of dish 4 level 1 needs more than 20, dish 6 level 1 more than 10
        RandomHelper.GetRandomSkillBook(SkillBookGetType.Explore, 10, (_, _) => false, out var index, out var level);
        Assert.Equal((6, 1), (index, level));

        // The reach is now 2 × 16 = 32, past the 20 of dish 4 level 1 and the 30 of dish 6 level
        // 2. The callback marks dish 6 level 1 as owned, and the scripted 0 takes the first
        // candidate left.
        RandomHelper.GetRandomSkillBook(SkillBookGetType.Explore, 16, (d, l) => d == 6 && l == 1, out index, out level);
        Assert.Equal((4, 1), (index, level));
    }

    [Fact]
    public void Skill_book_draw_without_candidates_gives_minus_one_twice()
    {
        using var data = new GameDataScope(SkillBookFixture(starInc: 1f));
        // The script is empty because a draw without candidates has nothing to ask the source. The
        // first call fails as all books are owned, the second as no fixture book is of type
        // Turntable.
        using var scope = new RandomSourceScope(new ScriptedRandomSource());

        RandomHelper.GetRandomSkillBook(SkillBookGetType.Explore, 1000, (_, _) => true, out var index, out var level);
        Assert.Equal((-1, -1), (index, level));

        RandomHelper.GetRandomSkillBook(SkillBookGetType.Turntable, 1000, (_, _) => false, out index, out level);
        Assert.Equal((-1, -1), (index, level));
    }

    [Fact]
    public void A_random_child_is_drawn_among_the_children_and_a_parent_without_any_gives_none()
    {
        var host = new HeadlessHost();
        try
        {
            var parent = new GameObject("Spots").Transform;
            foreach (var name in new[] { "A", "B", "C" })
            {
                new GameObject(name).Transform.SetParent(parent);
            }

            // Children count from zero in the order they were attached, so the answer 2 means C.
            using var scope = new RandomSourceScope(new ScriptedRandomSource(integers: [2]));
            Assert.Equal("C", RandomHelper.GetRandomChild(parent, out var index)?.GameObject.Name);
            Assert.Equal(2, index);
            Assert.Null(RandomHelper.GetRandomChild(new GameObject("Empty").Transform, out index));
            Assert.Equal(-1, index);
        }
        finally
        {
            // Runs even when an assertion fails, so the objects made here do not stay in the
            // scene.
            host.Scene.Clear();
        }
    }

    [Fact]
    public void The_save_reading_forms_draw_from_the_saved_customers_stars_and_books()
    {
        using var session = new GameSession();
        // Opened after the session so that the fixture's tables are the ones in force; using
        // declarations close in reverse order, so the scope ends before the session does.
        using var data = new GameDataScope(SkillBookFixture(starInc: 2f) with
        {
            CustomerDic = new[] { 1, 2, 3 }.ToDictionary(i => i, i => new GameCustomerData { Index = i }),
        });
        using var scope = new RandomSourceScope(new ScriptedRandomSource(integers: [0, 0]));
        // Customer 3 is the only one with visits, and 16 stars with book 6 level 1 owned repeat
        // the state of the callback test above, so the same book, dish 4 level 1, must come out.
        // Each of the two picks uses one scripted 0.
        PlayerData.AddCustomerCount(3, 2);
        PlayerData.Star = 16;
        PlayerData.TagSkillBook(6, 1);

        Assert.Equal(3, RandomHelper.GetRandomUnLockCustomerId());
        RandomHelper.GetRandomSkillBook(SkillBookGetType.Explore, out var index, out var level);
        Assert.Equal((4, 1), (index, level));
    }
}
