using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// Takes requests to show a dialogue by the index of its first line and shows them one chain at a time in the
/// <see cref="DialoguePanel"/>: a request made while a chain is on screen waits in the queue and is shown when that
/// chain ends, so neither chain loses its callback. Other features reach it through <see cref="IDialogues"/>.
/// <code>
/// DialogueManager.Instance?.ShowDialogue(13, () => { /* runs after the last line is closed */ });
/// </code>
/// </summary>
public sealed class DialogueManager : Component, IDialogues
{
    /// <summary>The first indexes of the dialogues waiting to be shown, oldest first.</summary>
    public readonly Queue<int> queue = new();

    /// <summary>The callback of each requested dialogue, by its first index; a later request under the same index replaces it.</summary>
    public readonly Dictionary<int, Action?> _actions = [];

    /// <summary>The scene's dialogue manager, found on first use and cached.</summary>
    public static DialogueManager? Instance => SceneLookup<DialogueManager>.Instance;

    /// <summary>
    /// Requests dialogue <paramref name="index"/>; <paramref name="action"/> (may be none) runs once, right after
    /// the panel starts closing on the chain's last line. A dialogue missing from the table is logged and its
    /// callback runs at once, so that whoever waits on it goes on.
    /// </summary>
    public void ShowDialogue(int index, Action? action)
    {
        if (!GameData.DialogDic.ContainsKey(index))
        {
            Log.Warning($"DialogueManager: there is no dialogue {index}; its callback runs at once.");
            RunCallback(index, action);
            return;
        }

        _actions[index] = action;
        queue.Enqueue(index);
        ShowCurDialog();
    }

    /// <summary>Shows the head of the queue, unless the queue is empty or a dialogue is on screen already.</summary>
    public void ShowCurDialog()
    {
        if (queue.Count == 0 || IsShowing())
        {
            return;
        }

        var index = queue.Dequeue();
        if (!GameData.DialogDic.TryGetValue(index, out var record))
        {
            // the table changed under a waiting request: nothing to show, the waiter goes on
            FinishDialogue(index);
            ShowCurDialog();
            return;
        }

        UIPanelManager.Instance.PushPanel<DialoguePanel>(record, _actions.GetValueOrDefault(index)!);
        if (!IsShowing())
        {
            Log.Warning($"DialogueManager: the dialogue panel could not open; dialogue {index} ends unseen.");
            FinishDialogue(index);
        }
    }

    /// <summary>
    /// Ends the dialogue that began at <paramref name="firstIndex"/>: its callback runs (when there is one) and is
    /// forgotten. The panel calls it after it started closing; a failing callback is logged and the queue goes on.
    /// </summary>
    public void FinishDialogue(int firstIndex)
    {
        if (_actions.Remove(firstIndex, out var action))
        {
            RunCallback(firstIndex, action);
        }
    }

    /// <inheritdoc />
    void IDialogues.ShowDialogue(int index, Action? action) => ShowDialogue(index, action);

    private static bool IsShowing()
    {
        foreach (var panel in UIPanelManager.Instance.Stack)
        {
            if (panel is DialoguePanel && !panel.IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    private static void RunCallback(int index, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"DialogueManager: the callback of dialogue {index} failed: {e.Message}");
        }
    }
}
