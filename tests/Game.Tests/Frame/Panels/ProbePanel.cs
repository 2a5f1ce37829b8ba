using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Frame.Panels;

/// <summary>A panel that writes each lifecycle call into its scene's journal, as "Name.Call".</summary>
public class ProbePanel : BasePanel
{
    public List<string>? Journal { get; set; }

    public object[]? EnteredWith { get; private set; }

    public override void OnInit() => Note(nameof(OnInit), base.OnInit);

    public override void OnEnter(object[] list)
    {
        EnteredWith = list;
        Note(nameof(OnEnter), () => base.OnEnter(list));
    }

    public override void OnPause() => Note(nameof(OnPause), base.OnPause);

    public override void OnResume() => Note(nameof(OnResume), base.OnResume);

    public override void OnExit() => Note(nameof(OnExit), base.OnExit);

    public override void OnHide() => Note(nameof(OnHide), base.OnHide);

    public override void OnShow() => Note(nameof(OnShow), base.OnShow);

    private void Note(string call, Action baseCall)
    {
        (Journal ?? PanelScene.Current?.Journal)?.Add(GetType().Name + "." + call);
        baseCall();
    }
}

/// <summary>A probe made ahead and kept.</summary>
public sealed class KeptProbe : ProbePanel;

/// <summary>A second probe made ahead and kept.</summary>
public sealed class SecondKeptProbe : ProbePanel;

/// <summary>A probe made on demand.</summary>
public sealed class OpenedProbe : ProbePanel;

/// <summary>A second probe made on demand.</summary>
public sealed class OtherProbe : ProbePanel;

/// <summary>A probe made on demand whose background has a closing animation.</summary>
public sealed class AnimatedProbe : ProbePanel;

/// <summary>A probe in the registry whose template was never registered.</summary>
public sealed class MissingProbe : ProbePanel;

/// <summary>A main panel that writes its lifecycle too.</summary>
public sealed class MainProbe : MainPanel
{
    public override void OnPause()
    {
        PanelScene.Current?.Journal.Add(nameof(MainProbe) + "." + nameof(OnPause));
        base.OnPause();
    }

    public override void OnResume()
    {
        PanelScene.Current?.Journal.Add(nameof(MainProbe) + "." + nameof(OnResume));
        base.OnResume();
    }
}
