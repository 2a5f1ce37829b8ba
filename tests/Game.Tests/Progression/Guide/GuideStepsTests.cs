/*
 * Checks the rules that turn the save's guide counters into done or not done and into a shown
 * progress. A test world with a save is enough here, since no panel or booted game takes part.
 * Step builds a guide row by hand, the test changes the save as play would, and GuideSteps is
 * asked about the row.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.Guide;

/// <summary>Whether an open guide's task is done and how far it got, read from the guide counters of the save.</summary>
public sealed class GuideStepsTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithSave();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Fields left out stay 0, and for cooking an object index of 0 stands for any dish. Index and
    /// StartIndex are the same, so the row is the first of its own guide.
    /// </summary>
    private static GameGuideInfoData Step(GuideStepKind kind, int param = 0, int objectIndex = 0, int objectLevel = 0, int dialog = 0) =>
        new() { Index = 50, StartIndex = 50, GuideType = (int)kind, Param = param, ObjectIndex = objectIndex, ObjectLevel = objectLevel, DialogIndex = dialog };

    /// <summary>
    /// The actions are only stored while the rows are built and run later inside the test, against
    /// that test's save. Rows expecting false pin the limits: nine dishes in total do nothing for a
    /// guide that wants dish 2, and a negative object index refuses even a target of 0. Equipment
    /// level 1 satisfies a demand for 1, whereas a crop has to be above the level named, so crop
    /// level 1 against 1 is not done.
    /// </summary>
    public static TheoryData<string, GameGuideInfoData, Action, bool> Counters => new()
    {
        { "cook a dish: its own row counts", Step(GuideStepKind.CookDishes, 3, objectIndex: 2), () => PlayerData.GuideData.SetGuideDishCount(2, 3), true },
        { "cook a dish: other dishes do not count", Step(GuideStepKind.CookDishes, 3, objectIndex: 2), () => PlayerData.GuideData.GuideCookingDish = 9, false },
        { "cook any dish", Step(GuideStepKind.CookDishes, 5), () => PlayerData.GuideData.GuideCookingDish = 5, true },
        { "cook a negative object: never", Step(GuideStepKind.CookDishes, 0, objectIndex: -1), () => PlayerData.GuideData.GuideCookingDish = 9, false },
        { "propaganda", Step(GuideStepKind.Propaganda, 3), () => PlayerData.GuideData.GuidePropagandaTimes = 3, true },
        { "harvest crops: one short", Step(GuideStepKind.HarvestCrops, 30), () => PlayerData.GuideData.GuideHarvestCrop = 29, false },
        { "harvest all", Step(GuideStepKind.HarvestAll), () => PlayerData.GuideData.GuideTotalHarvest = true, true },
        { "speed up all crops", Step(GuideStepKind.SpeedUpAllCrops), () => PlayerData.GuideData.GuideTotalCropSpeed = true, true },
        { "endless task", Step(GuideStepKind.InfiniteTask), () => PlayerData.GuideData.GuideInfiniteTask = true, true },
        { "endless task with a dialogue: never", Step(GuideStepKind.InfiniteTask, dialog: 5), () => PlayerData.GuideData.GuideInfiniteTask = true, false },
        { "adventure with a dialogue: never", Step(GuideStepKind.Adventure, dialog: 29), () => PlayerData.GuideData.GuideAdventure = true, false },
        { "automatic checkout", Step(GuideStepKind.AutoBill), () => PlayerData.GuideData.GuideAutoBill = true, true },
        { "equipment at its level", Step(GuideStepKind.EquipmentLevel, objectIndex: 1, objectLevel: 1), () => PlayerData.SetEquipmentLevel(1, 1), true },
        { "equipment below its level", Step(GuideStepKind.EquipmentLevel, objectIndex: 1, objectLevel: 2), () => PlayerData.SetEquipmentLevel(1, 1), false },
        { "crop at its level is not above it", Step(GuideStepKind.CropLevel, objectIndex: 3, objectLevel: 1), () => PlayerData.AddCropLevel(3), false },
        { "a dish unlocked", Step(GuideStepKind.DishUnlock, objectIndex: 2), () => PlayerData.AddDishCount(2), true },
        { "a dish still locked", Step(GuideStepKind.DishUnlock, objectIndex: 2), () => { }, false },
        { "a payment is never done by the counters", Step(GuideStepKind.PayBill), () => PlayerData.GuideData.GuideCookingDish = 9, false },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_guide_is_done_when_its_own_counter_reaches_its_target(string rule, GameGuideInfoData step, Action played, bool done)
    {
        // Asked before anything is played, so a row that expects true proves that its own action
        // made the difference.
        Assert.False(GuideSteps.IsCompleted(step), rule);
        played();
        Assert.Equal(done, GuideSteps.IsCompleted(step));
    }

    [Theory]
    [InlineData(GuideStepKind.Propaganda, 3, 10000, 3)]
    [InlineData(GuideStepKind.Propaganda, 3, 2, 2)]
    [InlineData(GuideStepKind.HarvestCrops, 30, 12, 12)]
    [InlineData(GuideStepKind.AutoBill, 0, 5, 0)]
    public void Progress_counts_up_to_the_target_and_never_past_it(GuideStepKind kind, int target, int counted, int shown)
    {
        // Both counters get the same number and the kind picks the one it reads. A count of 10000
        // against a target of 3 shows 3, a count of 2 shows 2, and automatic checkout reads
        // neither and shows 0.
        PlayerData.GuideData.GuidePropagandaTimes = counted;
        PlayerData.GuideData.GuideHarvestCrop = counted;
        Assert.Equal(shown, GuideSteps.Progress(Step(kind, target)));
    }

    [Fact]
    public void A_step_missing_from_the_table_is_never_done()
    {
        // The lookup gives null for an unknown index, and both questions have to accept that null:
        // not done, with a progress of 0.
        Assert.Null(GuideSteps.Find(10_000));
        Assert.False(GuideSteps.IsCompleted(GuideSteps.Find(10_000)));
        Assert.Equal(0, GuideSteps.Progress(null));
    }
}
