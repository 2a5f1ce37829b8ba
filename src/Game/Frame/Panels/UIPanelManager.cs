using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame.Panels;

/// <summary>
/// Owns the panels: knows every panel type and its template path, makes panels under the interface canvas
/// "Canvas" and keeps the open ones on a stack whose top is the panel the player works with. Opening pushes a
/// panel and pauses the one below; closing pops it and resumes the one below. The main panel lies at the
/// bottom and is never popped. The panels made ahead live for the whole run; all others exist only while open
/// or hidden. One manager per scene, made on first use. Game thread only.
/// </summary>
public sealed partial class UIPanelManager
{
    /// <summary>The name of the interface canvas every panel is made under.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>How many panels <see cref="BackToMainPanel"/> closes at most.</summary>
    public const int BackToMainLimit = 10;

    private static UIPanelManager? instance;

    private readonly Scene? scene;
    private readonly List<PanelEntry> preloadPanels;
    private readonly Dictionary<Type, string> panelPaths;
    private readonly List<BasePanel> panelCache = [];
    private readonly Stack<BasePanel> panelStack = new();
    private GameObject? canvas;
    private bool reportedNoCanvas;

    private UIPanelManager(Scene? scene, IReadOnlyList<PanelEntry> registry)
    {
        this.scene = scene;
        preloadPanels = [.. registry.Where(e => e.MadeAhead)];
        panelPaths = registry.Where(e => !e.MadeAhead).ToDictionary(e => e.Type, e => e.Path);
        canvas = FindCanvas();
    }

    /// <summary>
    /// Lets go of the panels of a scene that was emptied to be built again: the next use makes a new manager, so the
    /// destroyed panels of the old build are neither paused under the new main panel nor left in its stack.
    /// </summary>
    public static void Forget() => instance = null;

    /// <summary>Every panel the features registered; set once at boot, before the first panel opens.</summary>
    public static IReadOnlyList<PanelEntry> Registered { get; set; } = [];

    /// <summary>The main screen's panel type: the bottom of the stack, which closing never removes.</summary>
    public static Type? MainPanelType { get; set; }

    /// <summary>The active scene's manager, made on first use (registry and canvas lookup) and kept while the scene lasts.</summary>
    public static UIPanelManager Instance
    {
        get
        {
            var active = Scene.Active;
            if (instance == null || instance.scene != active)
            {
                instance = new UIPanelManager(active, Registered);
            }

            return instance;
        }
    }

    /// <summary>The interface canvas the panels are made under; null when the scene has none.</summary>
    public GameObject? Canvas
    {
        get
        {
            if (canvas == null || canvas.IsDestroyed)
            {
                canvas = FindCanvas();
            }

            return canvas;
        }
    }

    /// <summary>The panels made ahead, in the order they were made.</summary>
    public IReadOnlyList<BasePanel> PanelCache => panelCache;

    /// <summary>How many panels are on the stack.</summary>
    public int StackCount => panelStack.Count;

    /// <summary>The open panels, top first.</summary>
    public IEnumerable<BasePanel> Stack => panelStack;

    /// <summary>The types whose panels are made ahead and kept for the run, with their template paths, in order.</summary>
    public IReadOnlyList<PanelEntry> PreloadPanels => preloadPanels;

    /// <summary>The types whose panels are made when they open, with their template paths.</summary>
    public IReadOnlyDictionary<Type, string> PanelPaths => panelPaths;

    /// <summary>True for the types whose panels are made ahead and kept for the run.</summary>
    public bool IsPreloadType(Type panelType) => PreloadPathOf(panelType) != null;

    /// <summary>
    /// Starts a manager for the active scene over another registry, in place of the game's. For tests of the
    /// stack with panels of their own.
    /// </summary>
    internal static UIPanelManager Install(IReadOnlyList<PanelEntry> registry) =>
        instance = new UIPanelManager(Scene.Active, registry);

    /// <summary>
    /// Makes the panels ahead of use, one per step, each under the canvas and hidden, and yields the share of
    /// the steps done (1/7, 2/7 ... 1). A panel whose template is missing is logged and left out; the step
    /// still counts, so the loading goes on. Meant to run once per run.
    /// </summary>
    public IEnumerable<float> InitAllPanel()
    {
        var done = 0;
        foreach (var (type, path, _) in preloadPanels)
        {
            if (MakePanel(type, path) is { } panel)
            {
                panel.OnInit();
                panelCache.Add(panel);
            }

            done++;
            yield return (float)done / preloadPanels.Count;
        }
    }

    /// <summary>
    /// The panel of a type: the one made ahead, or a new one from its template under the canvas (not kept,
    /// not initialised). Null, with a log line, for a type that is not registered or whose template is missing.
    /// A panel of a kept type that could not be made ahead is made now and kept from then on.
    /// </summary>
    public BasePanel? GetPanel(Type panelType)
    {
        foreach (var cached in panelCache)
        {
            if (cached.GetType() == panelType && !cached.IsDestroyed)
            {
                return cached;
            }
        }

        if (PreloadPathOf(panelType) is { } keptPath)
        {
            var kept = MakePanel(panelType, keptPath);
            if (kept != null)
            {
                kept.OnInit();
                panelCache.Add(kept);
            }

            return kept;
        }

        if (!panelPaths.TryGetValue(panelType, out var path))
        {
            Log.Warning("UIPanelManager.GetPanel error, the panel has not register, panel type=" + panelType.Name);
            return null;
        }

        return MakePanel(panelType, path);
    }

    /// <summary>The panel of a type; see <see cref="GetPanel(Type)"/>.</summary>
    public T? GetPanel<T>()
        where T : BasePanel => GetPanel(typeof(T)) as T;

    /// <summary>The top of the stack; null when the stack is empty.</summary>
    public BasePanel? GetTopPanel() => panelStack.Count > 0 ? panelStack.Peek() : null;

    /// <summary>The top panel when it is of type <typeparamref name="T"/>; otherwise null.</summary>
    public T? GetTopPanel<T>()
        where T : BasePanel => GetTopPanel() as T;

    private BasePanel? MakePanel(Type panelType, string path)
    {
        if (!EngineResources.Current.HasTemplate(path))
        {
            Log.Warning("UIPanelManager.GetPanel error, the path is incorrect, path=" + path + " (its template is missing)");
            return null;
        }

        var made = EngineResources.Instantiate(path, Canvas?.Transform);
        if (made == null)
        {
            Log.Warning("UIPanelManager.GetPanel error, the path is incorrect, path=" + path);
            return null;
        }

        if (made.Components.FirstOrDefault(c => c.GetType() == panelType) is BasePanel panel)
        {
            return panel;
        }

        Log.Error($"UIPanelManager.GetPanel error, the template \"{path}\" has no {panelType.Name}; it is removed.");
        GameObject.DestroyImmediate(made);
        return null;
    }

    private string? PreloadPathOf(Type panelType)
    {
        foreach (var entry in preloadPanels)
        {
            if (entry.Type == panelType)
            {
                return entry.Path;
            }
        }

        return null;
    }

    private GameObject? FindCanvas()
    {
        var found = scene?.Find(CanvasName);
        if (found == null && !reportedNoCanvas)
        {
            reportedNoCanvas = true;
            Log.Warning($"UIPanelManager: the scene has no \"{CanvasName}\"; panels are made at the scene's root.");
        }
        else if (found != null)
        {
            reportedNoCanvas = false;
        }

        return found;
    }
}
