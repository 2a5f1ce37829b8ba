using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Frame;

/// <summary>
/// Tells the player, once a launch each, that part of the save could not be read (and was kept aside) and that
/// progress cannot be saved (a full disk, a folder that may not be written). A notice is a box over the screen with
/// one button; a notice raised before the loading ends waits for it, and two notices come one after the other.
/// </summary>
public static class SaveNotices
{
    /// <summary>The box's name under the interface canvas.</summary>
    public const string BoxName = "SaveNotice";

    /// <summary>The terms of the damaged-save notice.</summary>
    public const string DamagedTitle = "save_damaged_title", DamagedContent = "save_damaged_content";

    /// <summary>The terms of the notice that progress cannot be saved.</summary>
    public const string RefusedTitle = "save_refused_title", RefusedContent = "save_refused_content";

    /// <summary>The term of the box's button.</summary>
    public const string OkTerm = "save_notice_ok";

    private static readonly Queue<(string Title, string Content)> waiting = new();
    private static bool damageTold;
    private static bool refusalTold;
    private static bool ready;
    private static MessageBox? shown;

    /// <summary>The notice on the screen, if any.</summary>
    public static MessageBox? Shown => shown is { IsDestroyed: false, IsOpen: true } box ? box : null;

    /// <summary>Starts a launch: the save's notices are listened to afresh, and nothing is told yet.</summary>
    public static void Listen()
    {
        DataService.DocumentDamaged -= OnDamaged;
        DataService.DocumentDamaged += OnDamaged;
        DataService.WritesRefused -= OnRefused;
        DataService.WritesRefused += OnRefused;
        waiting.Clear();
        damageTold = false;
        refusalTold = false;
        ready = false;
        shown = null;
    }

    /// <summary>The loading has ended: notices waiting for it are shown, and later ones at once.</summary>
    public static void LoadingEnded()
    {
        ready = true;
        ShowNext();
    }

    private static void OnDamaged(Data.Save.SaveDamageReport report) => Tell(ref damageTold, DamagedTitle, DamagedContent);

    private static void OnRefused(string reason) => Tell(ref refusalTold, RefusedTitle, RefusedContent);

    private static void Tell(ref bool told, string title, string content)
    {
        if (told)
        {
            return;
        }

        told = true;
        waiting.Enqueue((title, content));
        ShowNext();
    }

    private static void ShowNext()
    {
        if (!ready || Shown != null || waiting.Count == 0)
        {
            return;
        }

        if (UIPanelManager.Instance.Canvas is not { } canvas)
        {
            Log.Warning("SaveNotices: there is no interface canvas; the save's notice is only logged.");
            waiting.Clear();
            return;
        }

        var (title, content) = waiting.Dequeue();
        var box = MessageBox.Create(canvas.Transform, BoxName);
        box.GameObject.FindChild("Box/Buttons/No")?.SetActive(false);
        box.Completed += _ =>
        {
            GameObject.Destroy(box.GameObject);
            shown = null;
            ShowNext();
        };
        shown = box.Show(GameManagerLinks.Translate(title), GameManagerLinks.Translate(content), GameManagerLinks.Translate(OkTerm), "");
    }
}
