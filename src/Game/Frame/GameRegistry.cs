using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Frame;

/// <summary>
/// What the features give the game as they register at boot: their panels with template paths, their templates
/// and the scene managers the loading adds. Each feature fills it through its own entry point; the boot decides
/// the order in which features register and the order in which the loading adds the managers.
/// </summary>
public sealed class GameRegistry
{
    private readonly List<PanelEntry> panels = [];
    private readonly List<Action<ResourceRegistry>> templates = [];
    private readonly Dictionary<string, Func<GameObject, Component>> managers = new(StringComparer.Ordinal);

    /// <summary>Every registered panel, in the order the features registered them.</summary>
    public IReadOnlyList<PanelEntry> Panels => panels;

    /// <summary>How each registered scene manager is added to the game manager's object, by its name.</summary>
    public IReadOnlyDictionary<string, Func<GameObject, Component>> Managers => managers;

    /// <summary>The main screen's panel: the bottom of the stack, opened when the loading ends.</summary>
    public Type? MainPanel { get; private set; }

    /// <summary>
    /// Registers a panel type with its template path; a panel made ahead is built while the game loads and
    /// kept for the run. A type registered twice keeps its first entry: one log line.
    /// </summary>
    public void Panel<T>(string path, bool madeAhead = false)
        where T : BasePanel
    {
        if (panels.Any(e => e.Type == typeof(T)))
        {
            Log.Warning($"GameRegistry: the panel {typeof(T).Name} is registered twice; the first entry stands.");
            return;
        }

        panels.Add(new PanelEntry(typeof(T), path, madeAhead));
    }

    /// <summary>Registers the main screen's panel, made ahead like the other kept panels.</summary>
    public void MainScreen<T>(string path)
        where T : BasePanel
    {
        Panel<T>(path, madeAhead: true);
        MainPanel = typeof(T);
    }

    /// <summary>Registers a feature's templates; they are added to the resources at boot, once.</summary>
    public void Templates(Action<ResourceRegistry> register) => templates.Add(register);

    /// <summary>Registers a scene manager under its name; the loading adds it in the place the boot gives that name.</summary>
    public void Manager<T>(string name)
        where T : Component, new()
    {
        if (!managers.TryAdd(name, go => go.AddComponent<T>()))
        {
            Log.Warning($"GameRegistry: the manager {name} is registered twice; the first entry stands.");
        }
    }

    /// <summary>Adds every registered template to the resources, in registration order.</summary>
    public void RegisterTemplates(ResourceRegistry resources)
    {
        foreach (var register in templates)
        {
            register(resources);
        }
    }
}
