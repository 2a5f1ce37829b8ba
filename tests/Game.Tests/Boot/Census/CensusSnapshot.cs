using System.Numerics;
using System.Runtime.CompilerServices;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// What a player could see change after a tap, taken before and after it: the panel stack, the save's documents,
/// the events reported, the toasts and bullet lines shown, where the camera stands, the fades, the adverts asked for, the pages
/// and the quits asked of the platform, and which parts of the interface show and what their labels say.
/// </summary>
public sealed class CensusSnapshot
{
    private const string ToastName = "Toast";

    // the toast of an advert button while no advert has loaded: the button says it cannot do anything yet
    private const string AdLoadingTerm = "ad_loading";

    private CensusSnapshot(CensusWatch watch, CensusSnapshot? earlier)
    {
        Stack = string.Join(">", UIPanelManager.Instance.Stack.Select(p => $"{p.GetType().Name}#{RuntimeHelpers.GetHashCode(p)}"));
        SaveChanges = PlayerData.IsOpen ? PlayerData.Db.Changes : -1;
        Documents = earlier != null && earlier.SaveChanges == SaveChanges ? earlier.Documents
            : PlayerData.IsOpen ? PlayerData.Db.ReadAllDocuments() : [];
        Events = watch.Events.Enqueued;
        Camera = Camera2D.Main?.Transform.Position ?? Vector3.Zero;
        Fades = watch.Fades;
        Claim = ADPool.Instance?.CurrentClaim;
        Platform = watch.Pages.Count + watch.Quits;
        Visible = [.. Shown(UIPanelManager.Instance.Canvas)];
        foreach (var part in Visible)
        {
            if (part.GetComponent<UiText>() is { } text)
            {
                Texts[part] = text.Value;
            }
        }
    }

    public string Stack { get; }

    public long SaveChanges { get; }

    public Dictionary<string, string> Documents { get; }

    public long Events { get; }

    public Vector3 Camera { get; }

    public int Fades { get; }

    public object? Claim { get; }

    public int Platform { get; }

    public HashSet<GameObject> Visible { get; }

    /// <summary>What each shown label says.</summary>
    public Dictionary<GameObject, string> Texts { get; } = [];

    public static CensusSnapshot Take(CensusWatch watch, CensusSnapshot? earlier = null) => new(watch, earlier);

    /// <summary>The active objects under <paramref name="root"/>, the root included.</summary>
    public static IEnumerable<GameObject> Shown(GameObject? root)
    {
        if (root == null)
        {
            yield break;
        }

        var pending = new Stack<Transform>();
        pending.Push(root.Transform);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            if (!node.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            yield return node.GameObject;
            for (var i = 0; i < node.ChildCount; i++)
            {
                pending.Push(node.GetChild(i));
            }
        }
    }

    /// <summary>What changed from <paramref name="before"/> to now.</summary>
    public CensusDelta Since(CensusSnapshot before, CensusWatch watch)
    {
        var delta = new CensusDelta();
        if (Stack != before.Stack)
        {
            delta.Flags.Add("panel");
        }

        if (!ReferenceEquals(Documents, before.Documents))
        {
            delta.Documents.UnionWith(Documents.Where(d => !before.Documents.TryGetValue(d.Key, out var was) || was != d.Value).Select(d => d.Key));
            delta.Documents.UnionWith(before.Documents.Keys.Where(k => !Documents.ContainsKey(k)));
        }

        delta.Events.UnionWith(watch.NewEvents(before.Events, Events));
        delta.Labels.UnionWith(Texts.Where(t => !t.Key.IsDestroyed && before.Texts.TryGetValue(t.Key, out var was) && was != t.Value
            && Message(t.Key) == null).Select(t => PathOf(t.Key)));
        var parts = new HashSet<GameObject>(Visible);
        parts.SymmetricExceptWith(before.Visible);
        foreach (var part in parts)
        {
            if (part.IsDestroyed)
            {
                continue;
            }

            switch (Message(part))
            {
                case null:
                    delta.Parts.Add(PathOf(part));
                    break;
                case { } toast when toast == part && toast.GetComponent<BulletLine>() == null && !IsLoadingNotice(toast):
                    delta.Flags.Add("toast");
                    delta.ToastTexts.Add(toast.FindChild("Text")?.GetComponent<UiText>()?.Value ?? "");
                    break;
            }
        }

        // a bullet line that set out: shown now, or shown again with other news (a line that crossed is used again)
        foreach (var (part, text) in Texts)
        {
            if (!part.IsDestroyed && part.GetComponent<BulletLine>() != null
                && (!before.Texts.TryGetValue(part, out var was) || was != text))
            {
                delta.Bullets.Add(text);
            }
        }

        if (Vector3.Distance(Camera, before.Camera) > 0.01f || Fades != before.Fades)
        {
            delta.Flags.Add("scene");
        }

        if (!ReferenceEquals(Claim, before.Claim))
        {
            delta.Flags.Add("advert");
        }

        if (Platform != before.Platform)
        {
            delta.Flags.Add("platform");
        }

        return delta;
    }

    /// <summary>
    /// Where a part of the interface lies, as the census names it: its path from the canvas with list positions read
    /// as one, so that the same part of a panel made again is known again.
    /// </summary>
    public static string PathOf(GameObject part)
    {
        var canvas = UIPanelManager.Instance.Canvas?.Transform;
        var names = new List<string>();
        for (var t = part.Transform; t != null && t != canvas; t = t.Parent)
        {
            names.Add(CensusControls.Normalise(t.GameObject.Name));
        }

        names.Reverse();
        return string.Join('/', names);
    }

    private static bool IsLoadingNotice(GameObject toast) =>
        toast.FindChild("Text")?.GetComponent<UiText>()?.Value == GameManagerLinks.Translate(AdLoadingTerm);

    // the rising toast or the bullet line the part belongs to, or null; the bullet lines cross the screen by themselves
    private static GameObject? Message(GameObject part)
    {
        for (var t = part.Transform; t != null; t = t.Parent)
        {
            if ((t.Parent?.GameObject == UIPanelManager.Instance.Canvas && t.GameObject.Name.StartsWith(ToastName, StringComparison.Ordinal))
                || t.GameObject.GetComponent<BulletLine>() != null)
            {
                return t.GameObject;
            }
        }

        return null;
    }
}
