/*
 * Opens the guide card once per language through the main screen's button, then fills it with each
 * row of the guide table in index order and gathers what does not fit.
 */
using FarmShop.Game.Data;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.Frame.Layout;

namespace FarmShop.Game.Tests.Progression.Guide;

public sealed class GuideCardLayoutTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void Every_guide_card_keeps_its_task_clear_of_its_picture_check_mark_and_reward(string language)
    {
        using var game = new LayoutScene(language);
        game.Tap(MainPanel.Instance!.GameObject.FindChild("TopRight/NewGuide"));
        var card = game.Top<GuideDescripPanel>();
        // Faults are gathered and asserted once at the end, so a single run names all the failing
        // guides instead of stopping at the first.
        var faults = new List<string>();
        foreach (var index in GameData.GuideInfoDic.Keys.Order())
        {
            // each card of the table as the slide to the next guide fills it
            card.ShowStep(index);
            game.Host.StepFrames(1);
            var reward = card.GameObject.FindChild("Bg/Content/DescBg/Reward")!;
            // A hidden reward may hold any count; only a visible one reading "0" is a fault.
            if (reward.ActiveInHierarchy && card.rewardCount!.Value == "0")
            {
                faults.Add($"guide {index}: an empty reward with \"0\"");
            }

            faults.AddRange(TextFit.Faults(card.Transform).Select(f => $"guide {index}: {f}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
