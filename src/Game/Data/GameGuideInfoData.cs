
namespace FarmShop.Game.Data;

/// <summary>One step of the tutorial or of the open guides that follow it.</summary>
public sealed record GameGuideInfoData : IIndexedRecord
{
    /// <summary>Step number and table key; the flow moves from step n to n + 1.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the step's description.</summary>
    public string Desc { get; init => field = value ?? ""; } = "";

    /// <summary>Target amount of a counting step.</summary>
    public int Param { get; init; }

    /// <summary>0 a tutorial step, 1 an open guide with a hand on the guide button, 2 one without.</summary>
    public int Type { get; init; }

    /// <summary>The step's kind, which decides its target and its completion.</summary>
    public int GuideType { get; init; }

    /// <summary>1 for a rectangular hole mask over the click area.</summary>
    public int MaskType { get; init; }

    /// <summary>A dialogue of the dialogue table, used when 1 or more.</summary>
    public int DialogIndex { get; init; }

    /// <summary>Placement of the pointing hand, 0 (none) to 4.</summary>
    public int FingerType { get; init; }

    /// <summary>Item index of the step's reward.</summary>
    public int RewardIndex { get; init; }

    /// <summary>Count of the step's reward.</summary>
    public int RewardCount { get; init; }

    /// <summary>Empty to show the step at once, "Delay" to show it a little later.</summary>
    public string StartEvent { get; init => field = value ?? ""; } = "";

    /// <summary>Carried for the editor; the tutorial does not read it.</summary>
    public string ClickEvent { get; init => field = value ?? ""; } = "";

    /// <summary>1 when the click area takes the target's size and place.</summary>
    public int ClickType { get; init; }

    /// <summary>First step of the step's group, under which its completion is stored.</summary>
    public int StartIndex { get; init; }

    /// <summary>0 on the last step of the first-entry tutorial; any other value means a step follows.</summary>
    public int NextIndex { get; init; }

    /// <summary>Path of the scene object or panel child that the step points at.</summary>
    public string GameObjectPath { get; init => field = value ?? ""; } = "";

    /// <summary>The equipment, crop or dish the step is about.</summary>
    public int ObjectIndex { get; init; }

    /// <summary>The level the step is about.</summary>
    public int ObjectLevel { get; init; }
}
