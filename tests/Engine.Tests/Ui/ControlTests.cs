/*
 * Drives buttons, toggles, sliders and input fields with simulated taps, drags and keys, and
 * checks the events they raise. Listeners append to the shared log list, so one comparison proves
 * both which events fired and in what order; xUnit makes a new instance per test, so the list
 * starts empty. Controls are built first, then a frame is stepped so that they have screen
 * positions, and only then does input arrive. The Type and Key helpers step a frame after their
 * input so the field has handled it before the next assertion.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Input;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Engine.Tests.Ui;

public sealed class ControlTests : UiScene
{
    private readonly List<string> log = [];

    /// <summary>
    /// The listeners capture the name given here, not the object, so a copied button that carries
    /// them over still logs under the source's name.
    /// </summary>
    private Button MakeButton(string name = "Button")
    {
        var go = UiBuild.Button(name, label: "OK").Build(CanvasObject);
        var button = go.GetComponent<Button>()!;
        button.OnClick.AddListener(() => log.Add(name + ".click"));
        button.OnPress.AddListener(() => log.Add(name + ".press"));
        button.OnRelease.AddListener(() => log.Add(name + ".release"));
        return button;
    }

    [Fact]
    public void Clicking_a_button_by_path_presses_releases_and_clicks_it_once()
    {
        MakeButton();
        host.StepFrames();
        // The tap is aimed at the label, a child of the button, so this also proves that a child's
        // hit reaches the button above it.
        Assert.True(host.Click("Canvas/Button/Text"));
        Assert.Equal(["Button.press", "Button.release", "Button.click"], log);
    }

    [Fact]
    public void A_button_that_does_not_react_ignores_taps_but_code_can_still_invoke_it()
    {
        var button = MakeButton();
        var panel = CanvasObject.AddComponent<CanvasGroup>();
        panel.Interactable = false;
        host.StepFrames();
        Assert.False(button.IsInteractable());
        host.Click("Canvas/Button");
        Assert.Empty(log);

        // The two switches are tested apart: first the group blocks an enabled button, now the
        // group allows it and the button's own flag blocks the tap. Invoke bypasses that flag,
        // which accounts for the single logged click.
        panel.Interactable = true;
        button.Interactable = false;
        host.Click("Canvas/Button");
        button.Invoke();
        Assert.Equal(["Button.click"], log);
    }

    [Fact]
    public void Listeners_are_removed_one_by_one_or_all_and_a_failing_one_does_not_stop_the_rest()
    {
        var button = MakeButton();
        Action extra = () => log.Add("extra");
        // The throwing listener sits between the one from MakeButton and extra, so seeing "extra"
        // in the log proves the calls went on past the exception.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(extra);
        using (new LogCapture())
        {
            button.Invoke();
        }

        button.OnClick.RemoveListener(extra);
        button.Invoke();
        button.OnClick.RemoveAllListeners();
        button.Invoke();
        Assert.Equal(["Button.click", "extra", "Button.click"], log);
    }

    [Fact]
    public void A_copied_button_has_its_own_listeners()
    {
        var button = MakeButton();
        var copy = GameObject.Instantiate(button.GameObject, CanvasObject.Transform).GetComponent<Button>()!;
        copy.OnClick.AddListener(() => log.Add("copy only"));
        button.Invoke();
        Assert.Equal(["Button.click"], log);
        copy.Invoke();
        // The copy keeps the listener it was cloned with and logs "Button.click" too, but the one
        // added afterwards stays off the source button.
        Assert.Equal(["Button.click", "Button.click", "copy only"], log);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_tell_their_listeners()
    {
        var group = CanvasObject.AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var t = UiBuild.Toggle("t" + i, "Option " + i, isOn: i == 0).Pos(0, i * 100).Build(CanvasObject).GetComponent<Toggle>()!;
            t.Group = group;
            // Listeners are attached after the initial state and group are set, so the log holds
            // just the changes made by clicks.
            t.OnValueChanged.AddListener(on => log.Add($"t{i}={on}"));
            return t;
        }).ToList();
        host.StepFrames();
        host.Click("Canvas/t2");
        // The toggle losing its state reports before the one gaining it.
        Assert.Equal(["t0=False", "t2=True"], log);
        Assert.False(toggles[0].Checkmark!.Enabled);
        host.Click("Canvas/t2");
        Assert.True(toggles[2].IsOn); // the one that is on stays on unless the group allows none
        group.AllowSwitchOff = true;
        host.Click("Canvas/t2");
        Assert.False(group.AnyTogglesOn());
    }

    [Theory]
    [InlineData(false, 0.25f, 2.5f)]
    [InlineData(true, 0.27f, 3f)]
    public void A_slider_follows_the_finger_along_its_track_and_can_keep_whole_numbers(bool whole, float fraction, float expected)
    {
        var slider = UiBuild.Slider("Slider", 0, 10, wholeNumbers: whole).Build(CanvasObject).GetComponent<Slider>()!;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        host.StepFrames();
        // The handle's parent is the track, and its screen rectangle turns a fraction into a
        // finger position.
        var track = slider.HandleRect!.Parent!.ScreenQuad().Bounds;
        var start = new Vector2(track.X + track.Width * 0.9f, track.Center.Y);
        // The press at 0.9 of the track already sets the value, hence 9 as the first change.
        // Ending 30 pixels higher shows that vertical movement does not count on this slider.
        host.Drag(start, new Vector2(track.X + track.Width * fraction, track.Center.Y + 30));
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(9f, changes[0], 3);
        Assert.Equal(slider.NormalizedValue, slider.HandleRect.AnchorMin.X, 3);
        Assert.Equal(new Vector2(slider.NormalizedValue, 1), slider.FillRect!.AnchorMax);

        // Values set from code are clamped to the range as well.
        slider.Value = 42;
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void Typing_in_a_field_inserts_at_the_caret_deletes_pastes_and_keeps_the_limit()
    {
        var field = UiBuild.Input("Name", "your name", characterLimit: 8).Build(CanvasObject).GetComponent<InputField>()!;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        host.StepFrames();
        Assert.True(field.Placeholder!.Enabled);
        host.Click("Canvas/Name");
        Assert.True(field.IsFocused);

        Type("farm");
        // Left puts the caret between r and m, so Backspace removes the r and leaves "fam".
        Key(FarmShop.Engine.Input.Key.Left);
        Key(FarmShop.Engine.Input.Key.Backspace);
        Assert.Equal("fam", field.Value);
        Key(FarmShop.Engine.Input.Key.Home);
        Key(FarmShop.Engine.Input.Key.Delete);
        // Home and Delete have left "am" with the caret in front. The tab is dropped and only the
        // H goes in.
        Type("\tH");
        Assert.Equal("Ham", field.Value);

        // Three of the eight characters are taken, so just the first five of the pasted text,
        // "burge", fit at the caret after H.
        FarmShop.Engine.Input.Input.Clipboard.SetText("burger shop");
        host.Finger.HoldKey(FarmShop.Engine.Input.Key.Control);
        Key(FarmShop.Engine.Input.Key.V);
        host.Finger.ReleaseKey(FarmShop.Engine.Input.Key.Control);
        Assert.Equal("Hburgeam", field.Value);
        Assert.Equal("Hburgeam", field.TextComponent!.Value);
        Assert.False(field.Placeholder.Enabled);

        // A tap outside the field takes the focus away, and that is what raises OnEndEdit, once,
        // with the final text.
        host.Tap(new Vector2(20, 20));
        Assert.False(field.IsFocused);
        Assert.Equal(["Hburgeam"], ended);
    }

    private void Type(string text)
    {
        host.Finger.Type(text);
        host.StepFrames();
    }

    /// <summary>
    /// This method's name hides the Key enum inside the class, which is why callers spell out the
    /// enum's full name.
    /// </summary>
    private void Key(Key key)
    {
        host.Finger.TapKey(key);
        host.StepFrames();
    }
}
