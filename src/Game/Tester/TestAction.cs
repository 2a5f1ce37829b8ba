using FarmShop.Engine.Core;

namespace FarmShop.Game.Tester;

/// <summary>What a button of the tester panel does: the panel's operation by name, its argument, and whether testers get it too.</summary>
public sealed class TestAction : Component
{
    /// <summary>The operation of <see cref="TestPanel"/> the button runs.</summary>
    public string operation = "";

    /// <summary>The operation's argument.</summary>
    public int value;

    /// <summary>Whether the button stays in a tester build.</summary>
    public bool forTester;
}
