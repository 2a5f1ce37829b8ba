using FarmShop.Game.Frame;

namespace FarmShop.Game.Tester;

/// <summary>Registers the tester panel: its panels, templates.</summary>
public static class TesterFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<TestPanel>("Panel/TestPanel");
        registry.Templates(TestPanelTemplate.Register);
    }
}
