using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// Shows a dialogue one line at a time: the speaker's portrait on the side the line names and the line in the
/// speech box. A tap anywhere goes to the next line; on the last one the panel closes and the dialogue's
/// callback runs. Opened by <see cref="DialogueManager"/> only.
/// </summary>
public class DialoguePanel : BasePanel
{
    /// <summary>The portrait's place and mirrored scale when the speaker stands on the left.</summary>
    public static readonly (Vector2 Position, Vector3 Scale) LeftRole = (new Vector2(-800, 452), new Vector3(-2, 2, 1));

    /// <summary>The portrait's place and scale when the speaker stands on the right.</summary>
    public static readonly (Vector2 Position, Vector3 Scale) RightRole = (new Vector2(-246, 452), new Vector3(2, 2, 1));

    /// <summary>The line's text.</summary>
    public UiText? tvMsg;

    /// <summary>The speaker's portrait.</summary>
    public Image? role;

    /// <summary>The line shown now.</summary>
    public GameDialogInfoData? dialog;

    /// <summary>The callback handed in with the dialogue.</summary>
    public Action? callback;

    /// <summary>The index of the dialogue's first line.</summary>
    public int firstIndex;

    /// <summary>Opens with [0] the first line's record and [1] the dialogue's callback (may be none); closable at once.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        UIFit.UITargetFit(GameObject);
        EnableClose();
        var args = new PanelArguments(this, list);
        dialog = args.Optional<GameDialogInfoData>(0);
        callback = args.Optional<Action>(1);
        firstIndex = dialog?.Index ?? 0;
        ShowLine();
    }

    /// <summary>The next button: the next line, or on the last line the close and the callback, then the next queued dialogue.</summary>
    public void OnNext()
    {
        if (dialog == null || dialog.NextIndex == 0)
        {
            EndDialogue();
            return;
        }

        if (!GameData.DialogDic.TryGetValue(dialog.NextIndex, out var next))
        {
            Log.Warning($"DialoguePanel: dialogue {firstIndex} goes on to the missing line {dialog.NextIndex}; it ends here.");
            EndDialogue();
            return;
        }

        dialog = next;
        ShowLine();
    }

    /// <summary>Puts the current line on the screen: its text, the speaker's picture and the speaker's side.</summary>
    public void ShowLine()
    {
        if (dialog == null)
        {
            return;
        }

        if (tvMsg?.GetComponent<TextTerm>() is { } term)
        {
            term.Term = dialog.DialogText;
        }

        if (role == null)
        {
            return;
        }

        role.Sprite = EngineResources.LoadSprite(dialog.RoleSprite);
        role.Enabled = role.Sprite != null;
        var place = dialog.RoleDir switch
        {
            LocationType.Left => LeftRole,
            LocationType.Right => RightRole,
            _ => ((Vector2, Vector3)?)null,
        };
        if (place is var (position, scale))
        {
            role.RectTransform.AnchoredPosition = position;
            role.Transform.LocalScale = scale;
        }

        role.SetNativeSize();
    }

    /// <summary>Finds the text and the portrait and wires the next button.</summary>
    protected internal override void Awake()
    {
        tvMsg ??= GameObject.FindChild("DialogBg/DialogText")?.GetComponent<UiText>();
        role ??= GameObject.FindChild("RoleArea/Role")?.GetComponent<Image>();
        GameObject.FindChild("Next")?.GetComponent<Button>()?.OnClick.AddListener(OnNext);
    }

    private void EndDialogue()
    {
        if (!CanClose)
        {
            return;
        }

        OnCloseClick();
        callback = null;
        var manager = DialogueManager.Instance;
        manager?.FinishDialogue(firstIndex);
        manager?.ShowCurDialog();
    }
}
