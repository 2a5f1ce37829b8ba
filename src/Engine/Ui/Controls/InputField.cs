using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>
/// A single-line text field. A press focuses it; typing inserts at the caret, Backspace and
/// Delete remove, the arrows, Home and End move the caret, Control+V pastes, Enter or a press
/// elsewhere ends the edit. The placeholder shows while the field is empty. One field has the
/// focus at a time.
/// </summary>
public sealed class InputField : Selectable, IPointerDownHandler
{
    private static InputField? focused;
    private string value = "";

    /// <summary>Told the text after every change by the player or by code.</summary>
    public ValueEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Told the text when an edit ends (Enter, or a press elsewhere).</summary>
    public ValueEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The label that shows the text.</summary>
    public UiText? TextComponent { get; set; }

    /// <summary>The graphic shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters are accepted.</summary>
    public CharacterValidation Validation { get; set; }

    /// <summary>Colour of the caret.</summary>
    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>Where the caret stands, 0 to the text's length.</summary>
    public int CaretPosition { get; private set; }

    /// <summary>True while the field takes typing.</summary>
    public bool IsFocused => focused == this;

    /// <summary>The text; setting it trims to the limit and tells the listeners.</summary>
    public string Value
    {
        get => value;
        set => SetValue(value ?? "", notify: true);
    }

    /// <summary>Sets the text without telling the listeners.</summary>
    public void SetValueWithoutNotify(string text) => SetValue(text ?? "", notify: false);

    /// <summary>Gives the field the focus with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (focused != null && focused != this && !focused.IsDestroyed)
        {
            focused.DeactivateInputField();
        }

        focused = this;
        CaretPosition = value.Length;
    }

    /// <summary>Takes the focus away and tells the end-of-edit listeners.</summary>
    public void DeactivateInputField()
    {
        if (focused != this)
        {
            return;
        }

        focused = null;
        OnEndEdit.Invoke(value);
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable())
        {
            ActivateInputField();
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!IsFocused)
        {
            return;
        }

        if (!IsInteractable() || (Input.Input.PointerPressed && !RectTransform.Of(GameObject).ContainsScreenPoint(Input.Input.PointerPosition)))
        {
            DeactivateInputField();
            return;
        }

        HandleKeys();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Show();

    private void HandleKeys()
    {
        var text = value;
        var caret = Math.Clamp(CaretPosition, 0, text.Length);
        if (Input.Input.GetKey(Input.Key.Control) && Input.Input.GetKeyDown(Input.Key.V))
        {
            (text, caret) = Insert(text, caret, Input.Input.Clipboard.GetText());
        }
        else if (Input.Input.TypedText.Length > 0)
        {
            (text, caret) = Insert(text, caret, Input.Input.TypedText);
        }

        if (Input.Input.GetKeyDown(Input.Key.Backspace) && caret > 0)
        {
            var n = caret >= 2 && char.IsSurrogatePair(text[caret - 2], text[caret - 1]) ? 2 : 1;
            text = text.Remove(caret - n, n);
            caret -= n;
        }

        if (Input.Input.GetKeyDown(Input.Key.Delete) && caret < text.Length)
        {
            var n = caret + 1 < text.Length && char.IsSurrogatePair(text[caret], text[caret + 1]) ? 2 : 1;
            text = text.Remove(caret, n);
        }

        if (Input.Input.GetKeyDown(Input.Key.Left))
        {
            caret = Math.Max(0, caret - 1);
        }

        if (Input.Input.GetKeyDown(Input.Key.Right))
        {
            caret = Math.Min(text.Length, caret + 1);
        }

        if (Input.Input.GetKeyDown(Input.Key.Home))
        {
            caret = 0;
        }

        if (Input.Input.GetKeyDown(Input.Key.End))
        {
            caret = text.Length;
        }

        CaretPosition = caret;
        SetValue(text, notify: true);
        if (Input.Input.GetKeyDown(Input.Key.Enter))
        {
            DeactivateInputField();
        }
    }

    private (string Text, int Caret) Insert(string text, int caret, string typed)
    {
        foreach (var c in typed)
        {
            if (CharacterLimit > 0 && text.Length >= CharacterLimit)
            {
                break;
            }

            if (!Accepts(c, caret))
            {
                continue;
            }

            text = text.Insert(caret, c.ToString());
            caret++;
        }

        return (text, caret);
    }

    private bool Accepts(char c, int at) => Validation switch
    {
        _ when char.IsControl(c) => false,
        CharacterValidation.Integer => char.IsAsciiDigit(c) || (c == '-' && at == 0),
        CharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        _ => true,
    };

    private void SetValue(string text, bool notify)
    {
        if (CharacterLimit > 0 && text.Length > CharacterLimit)
        {
            text = text[..CharacterLimit];
        }

        var changed = text != value;
        value = text;
        CaretPosition = Math.Clamp(CaretPosition, 0, value.Length);
        Show();
        if (changed && notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void Show()
    {
        if (TextComponent != null)
        {
            TextComponent.Value = value;
        }

        if (Placeholder != null)
        {
            Placeholder.Enabled = value.Length == 0;
        }
    }
}
