namespace FarmShop.Game.Frame;

/// <summary>The tester panel: cheat buttons that move the game's state forward for developers and testers.</summary>
public class TestPanel : BasePanel
{
}
