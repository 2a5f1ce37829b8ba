using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>Keeps at most one of its toggles on (tabs, choices); with switch-off allowed none may be on.</summary>
public sealed class ToggleGroup : Component
{
    [NotCloned]
    private List<Toggle>? toggles;

    /// <summary>Whether tapping the toggle that is on may turn it off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggles of the group that are on.</summary>
    public IEnumerable<Toggle> ActiveToggles() => Toggles.Where(t => t.IsOn);

    /// <summary>True when any toggle of the group is on.</summary>
    public bool AnyTogglesOn() => Toggles.Any(t => t.IsOn);

    private List<Toggle> Toggles => toggles ??= [];

    internal void Register(Toggle toggle)
    {
        if (!Toggles.Contains(toggle))
        {
            Toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => toggles?.Remove(toggle);

    internal void TurnOthersOff(Toggle on)
    {
        foreach (var t in Toggles.ToArray())
        {
            if (t != on && t.IsOn)
            {
                t.IsOn = false;
            }
        }
    }
}
