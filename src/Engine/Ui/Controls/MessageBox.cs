using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Building;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>
/// A modal box with a title, a message and two buttons over a dimmed screen (the update and
/// network prompts of the loading screen). <see cref="Show"/> fills and shows it; the answer
/// arrives through <see cref="Result"/> (await it) and <see cref="Completed"/>. The box works
/// over any object with the children "Box/Title", "Box/Content", "Box/Buttons/Ok" and
/// "Box/Buttons/No" (each button with a label "Text"), such as the one <see cref="Template"/> builds.
/// </summary>
public sealed class MessageBox : Component
{
    [NotCloned]
    private TaskCompletionSource<MessageBoxResult>? pending;

    [NotCloned]
    private bool wired;

    [NotCloned]
    private Task<MessageBoxResult>? lastResult;

    /// <summary>Told the answer when the box closes through a button.</summary>
    [field: NotCloned]
    public event Action<MessageBoxResult>? Completed;

    /// <summary>True while the box is shown and waiting for an answer.</summary>
    public bool IsOpen => pending != null;

    /// <summary>The answer to the message shown last; a box never shown answers <see cref="MessageBoxResult.None"/>.</summary>
    public Task<MessageBoxResult> Result => pending?.Task ?? lastResult ?? Task.FromResult(MessageBoxResult.None);

    /// <summary>The layout of a message box, hidden until shown.</summary>
    public static UiNode Template(string name = "MessageBox") => UiBuild.Panel(name)
        .Add<Image>(i => i.Color = UiTheme.Dim)
        .Add<MessageBox>()
        .Child(UiBuild.Card("Box", UiTheme.Panel).Size(600, 420)
            .Child(UiBuild.Text("Title", "", 40).Anchor(UiAnchor.StretchTop).Size(-48, 60).Pos(0, -28).Align(TextAnchor.MiddleCenter))
            .Child(UiBuild.Text("Content", "", 30).Stretch(36, 130, 36, 100).Align(TextAnchor.MiddleCenter))
            .Child(UiBuild.Node("Buttons").Anchor(UiAnchor.StretchBottom).Size(-48, 84).Pos(0, 28)
                .HorizontalLayout(spacing: 24, alignment: TextAnchor.MiddleCenter)
                .Child(UiBuild.Button("No", label: "").Size(240, 80).Color(UiTheme.Track).TextColor(UiTheme.Text))
                .Child(UiBuild.Button("Ok", label: "").Size(240, 80))))
        .Active(false);

    /// <summary>Builds a hidden message box under <paramref name="parent"/>.</summary>
    public static MessageBox Create(Transform parent, string name = "MessageBox") =>
        Template(name).Build(parent).GetComponent<MessageBox>()!;

    /// <summary>Puts a message box over an existing dialog object laid out like the template.</summary>
    public static MessageBox Over(GameObject dialog) => dialog.GetComponent<MessageBox>() ?? dialog.AddComponent<MessageBox>();

    /// <summary>Fills and shows the box on top of its siblings; a message still waiting is answered <see cref="MessageBoxResult.None"/>.</summary>
    public MessageBox Show(string title, string content, string okLabel, string noLabel)
    {
        Wire();
        Finish(MessageBoxResult.None, notify: false);
        SetText("Box/Title", title);
        SetText("Box/Content", content);
        SetText("Box/Buttons/Ok/Text", okLabel);
        SetText("Box/Buttons/No/Text", noLabel);
        pending = new TaskCompletionSource<MessageBoxResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        return this;
    }

    /// <summary>Shows the box and gives the awaitable answer.</summary>
    public Task<MessageBoxResult> ShowAsync(string title, string content, string okLabel, string noLabel) =>
        Show(title, content, okLabel, noLabel).Result;

    /// <summary>Hides the box; a waiting message is answered <see cref="MessageBoxResult.None"/>.</summary>
    public void Close()
    {
        Finish(MessageBoxResult.None, notify: false);
        GameObject.SetActive(false);
    }

    /// <summary>Closes the box and removes it.</summary>
    public void Dispose()
    {
        Close();
        GameObject.Destroy(GameObject);
    }

    /// <summary>Answers as if a button had been pressed.</summary>
    public void Answer(MessageBoxResult result)
    {
        if (pending == null)
        {
            return;
        }

        GameObject.SetActive(false);
        Finish(result, notify: true);
    }

    /// <inheritdoc />
    protected internal override void OnDestroy() => Finish(MessageBoxResult.None, notify: false);

    private void Finish(MessageBoxResult result, bool notify)
    {
        var waiting = pending;
        if (waiting == null)
        {
            return;
        }

        pending = null;
        lastResult = waiting.Task;
        waiting.TrySetResult(result);
        if (notify)
        {
            Completed?.Invoke(result);
        }
    }

    private void Wire()
    {
        if (wired)
        {
            return;
        }

        wired = true;
        GameObject.FindChild("Box/Buttons/Ok")?.GetComponent<Button>()?.OnClick.AddListener(() => Answer(MessageBoxResult.Ok));
        GameObject.FindChild("Box/Buttons/No")?.GetComponent<Button>()?.OnClick.AddListener(() => Answer(MessageBoxResult.No));
    }

    private void SetText(string path, string text)
    {
        var label = GameObject.FindChild(path)?.GetComponent<UiText>();
        if (label != null)
        {
            label.Value = text;
        }
        else
        {
            Logging.Log.Warning($"message box {Name} has no label at \"{path}\"");
        }
    }
}
