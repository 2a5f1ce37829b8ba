/*
 * Tests the gift code panel from typing a code to receiving its rewards, with the server's answer
 * supplied by hand. A tap looks the code up in the local list, and only a listed code waits for
 * the server time, which decides whether it has expired. Acceptance moves the panel from state 0
 * to 1 and then reveals the rewards; the code is marked as used only when they are claimed, by
 * button or by closing.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class CDKPanelTests : IDisposable
{
    // "FARMSHOP" pays 2000 money and 20 diamonds until 2030-12-31 00:00
    private static readonly CDKData Code = GameData.CDKList[0];

    private readonly OnlinePanelWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reuses the panel if it is already on top and opens it otherwise, then replaces the text in
    /// its entry field.
    /// </summary>
    private CDKPanel Type(string text)
    {
        var panel = world.Panels.GetTopPanel() as CDKPanel ?? world.Open<CDKPanel>();
        panel.enter!.Value = text;
        return panel;
    }

    /// <summary>
    /// Waits out the flight of the reward icons plus half a second, so the balances are read after
    /// the credits have landed.
    /// </summary>
    private void Settle() => world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.5);

    [Fact]
    public void A_code_in_any_case_pays_once_and_answers_used_ever_after()
    {
        var panel = Type("farmShop");
        world.Tap(panel.btnGet!);
        Assert.False(panel.btnGet!.Interactable);
        // The button is disabled while the answer is awaited, so this second tap must not start
        // another check.
        world.Tap(panel.btnGet!);
        world.Answer(OnlinePanelWorld.Millis(new DateTime(2030, 1, 1)));

        Assert.Equal(1, panel.state);
        Assert.Contains("cdk_success", world.Toasts);
        world.Session.Host.StepFrames(10);
        // One child for each reward, money and diamonds.
        Assert.Equal(2, panel.content!.ChildCount);
        Assert.Equal(CDKPanel.RevealHeight + 10, panel.bg!.SizeDelta.Y);
        // Acceptance alone does not use up the code; the claim below does.
        Assert.False(PlayerData.GetCDKUseState(Code.Index));

        // Two quick taps on the claim must pay once, which the exact balances and the single event
        // confirm.
        world.Tap(panel.btnGet!);
        world.Tap(panel.btnGet!);
        Assert.True(PlayerData.GetCDKUseState(Code.Index));
        Settle();

        Assert.Equal(2000, (long)PlayerData.Money);
        Assert.Equal(20, (int)PlayerData.Diamond);
        Assert.Null(world.Panels.GetTopPanel());
        Assert.Single(world.Events.Events, e => e.Name == "兑换码");

        var again = Type("FARMSHOP");
        world.Tap(again.btnGet!);
        Assert.Contains("cdk_used", world.Toasts);
        Assert.Equal(0, again.state);
    }

    /// <summary>
    /// The trailing space in the first row shows that the text is compared without trimming,
    /// although case is ignored.
    /// </summary>
    [Theory]
    [InlineData("FARMSHOP ", "cdk_error")]
    [InlineData("", "cdk_error")]
    [InlineData("NOSUCHCODE", "cdk_error")]
    public void A_code_not_in_the_list_is_refused_without_asking_the_server(string text, string toast)
    {
        var panel = Type(text);
        world.Tap(panel.btnGet!);

        Assert.Contains(toast, world.Toasts);
        // No answer was supplied, so a check that is already over means the refusal was made
        // locally.
        Assert.False(panel.checking);
        Assert.True(panel.btnGet!.Interactable);
    }

    /// <summary>
    /// The limit is inclusive: a server time equal to the expiry date is accepted, and one
    /// millisecond later is refused.
    /// </summary>
    [Theory]
    [InlineData(0, "cdk_success", 1)]
    [InlineData(1, "cdk_time", 0)]
    public void The_expiry_is_judged_by_the_server_date_up_to_its_midnight(int millisLater, string toast, int state)
    {
        var panel = Type("FARMSHOP");
        world.Tap(panel.btnGet!);
        world.Answer(OnlinePanelWorld.Millis(Code.ExpireDate.AddMilliseconds(millisLater)));

        Assert.Contains(toast, world.Toasts);
        Assert.Equal(state, panel.state);
        Assert.False(PlayerData.GetCDKUseState(Code.Index));
    }

    /// <summary>
    /// A null answer stands for a timeout and has its toast; "12.5e3" is an answer that is not
    /// accepted as a time, and no toast is checked for it. Both leave the button usable for another
    /// try.
    /// </summary>
    [Theory]
    [InlineData(null, "net_timeout")]
    [InlineData("12.5e3", null)]
    public void No_answer_or_a_bad_one_keeps_the_code_available(string? answer, string? toast)
    {
        var panel = Type("FARMSHOP");
        world.Tap(panel.btnGet!);
        world.Answer(answer);

        if (toast != null)
        {
            Assert.Contains(toast, world.Toasts);
        }

        Assert.Equal(0, panel.state);
        Assert.True(panel.btnGet!.Interactable);
        Assert.False(PlayerData.GetCDKUseState(Code.Index));
    }

    [Fact]
    public void Closing_after_acceptance_grants_the_rewards_and_a_quit_in_flight_loses_nothing()
    {
        var panel = Type("FARMSHOP");
        world.Tap(panel.btnGet!);
        world.Answer(OnlinePanelWorld.Millis(new DateTime(2030, 1, 1)));
        world.Session.Host.StepFrames(10);

        // Closing an accepted panel counts as claiming, so the code is marked as used within this
        // call.
        panel.OnCloseClick();
        Assert.True(PlayerData.GetCDKUseState(Code.Index));
        Assert.True(ItemInventory.PendingCount > 0);

        Assert.Equal(2000, (long)PlayerData.Money);
        Assert.Equal(20, (int)PlayerData.Diamond);
    }
}
