/*
 * Opens the task panel by a tap in an English and a Chinese layout scene and checks that both of
 * its tabs fit. The texts of the two tabs are gathered in one list, which is then searched for a
 * count of one with a plural word.
 */
using System.Text.RegularExpressions;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Tests.Frame.Layout;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Progression.Tasks;

public sealed partial class TaskPanelLayoutTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void The_daily_tasks_and_achievements_fit_and_count_one_in_the_singular(string language)
    {
        using var game = new LayoutScene(language);
        game.Tap(MainPanel.Instance!.GameObject.FindChild("TopRight/Task"));
        var panel = game.Top<TaskPanel>();
        LayoutScene.AssertFits(panel);
        // Shown skips inactive objects, so the daily texts must be taken before the tab changes.
        var shown = Shown(panel);

        game.Tap(panel.GameObject.FindChild("Frame/Tab/Content/Achievement"));
        LayoutScene.AssertFits(panel);
        shown.AddRange(Shown(panel));

        // The pattern refuses a digit, dot or comma before the 1, so "21 coins" and "2.1 coins"
        // pass while "1 coins" fails.
        Assert.DoesNotContain(shown, t => OnePlural().IsMatch(t));
        if (language == "en-US")
        {
            // the first level of the decorations' achievement asks for one
            Assert.Contains("Buy 1 decoration", shown);
        }
    }

    private static List<string> Shown(TaskPanel panel) =>
        [.. panel.GameObject.GetComponentsInChildren<UiText>().Where(t => t.GameObject.ActiveInHierarchy).Select(t => t.Value)];

    // "1 times", "1 decorations": a count of one with its word in the plural
    [GeneratedRegex(@"(?<![\d.,])1 (?:time|decoration|coin|customer|adventure|star|video|order|dishe|crop|minute|snack|product|visit)s\b")]
    private static partial Regex OnePlural();
}
