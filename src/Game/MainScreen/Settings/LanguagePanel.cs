using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>
/// The choice of the game's language: one button per language of the localisation, the current one marked.
/// A tap switches the whole screen at once; the localisation keeps the choice across runs.
/// </summary>
public class LanguagePanel : BasePanel
{
    /// <summary>The language buttons' pictures, each button named by its index.</summary>
    public List<Image> btnList = [];

    /// <summary>The names of the languages, in the localisation's order.</summary>
    public List<string> languages = [];

    /// <summary>Each language's button picture by the language's name.</summary>
    public Dictionary<string, Image> languageButtons = [];

    /// <summary>The button of the language shown now.</summary>
    public Image? currentButton;

    /// <summary>The chosen button.</summary>
    public Sprite? choose;

    /// <summary>The other buttons.</summary>
    public Sprite? unChoose;

    private readonly List<string> codes = [];

    /// <summary>Lists the languages on the buttons and marks the current one; buttons beyond the languages hide.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        languages.Clear();
        codes.Clear();
        languageButtons.Clear();
        currentButton = null;
        var service = GameManagerLinks.Localization;
        if (service == null)
        {
            Log.Warning("LanguagePanel: no localisation is installed; there is no language to choose.");
        }

        foreach (var language in service?.Languages ?? [])
        {
            languages.Add(language.Name);
            codes.Add(language.Code);
        }

        if (languages.Count > btnList.Count)
        {
            Log.Warning($"LanguagePanel: {languages.Count} languages but {btnList.Count} buttons; the last languages are not offered.");
        }

        for (var i = 0; i < btnList.Count; i++)
        {
            var offered = i < languages.Count;
            btnList[i].GameObject.SetActive(offered);
            if (!offered)
            {
                continue;
            }

            languageButtons[languages[i]] = btnList[i];
            if (btnList[i].GameObject.Transform.Find("Text")?.GameObject.GetComponent<UiText>() is { } label)
            {
                label.Value = languages[i];
            }

            btnList[i].Sprite = unChoose;
            if (service != null && codes[i] == service.CurrentLanguage)
            {
                btnList[i].Sprite = choose;
                currentButton = btnList[i];
            }
        }
    }

    /// <summary>
    /// A language button was tapped: it is marked; unless it is the current language the game switches to it, the
    /// main screen redoes its language-dependent layout, and the panel closes.
    /// </summary>
    public void OnLanguageClick(Image tapped)
    {
        foreach (var button in btnList)
        {
            button.Sprite = unChoose;
        }

        tapped.Sprite = choose;
        if (tapped == currentButton)
        {
            return;
        }

        if (!int.TryParse(tapped.GameObject.Name, out var index) || index < 0 || index >= codes.Count)
        {
            Log.Warning("LanguagePanel: the button \"" + tapped.GameObject.Name + "\" names no language.");
            return;
        }

        if (GameManagerLinks.Localization is { } service)
        {
            service.CurrentLanguage = codes[index];
        }

        currentButton = tapped;
        MainPanel.Instance?.UpdateWareHouseCount();
        MainPanel.Instance?.FixTextPos();
        OnCloseClick();
        EventReporter.ReportSetting(SettingEvents.SetLanguage, languages[index]);
    }

    /// <summary>Finds the buttons and the two markings and wires the taps.</summary>
    protected internal override void Awake()
    {
        choose ??= Resources.LoadSprite(LanguagePanelTemplate.Choose);
        unChoose ??= Resources.LoadSprite(LanguagePanelTemplate.UnChoose);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
        if (btnList.Count > 0)
        {
            return;
        }

        for (var i = 0; GameObject.FindChild(LanguagePanelTemplate.ListPath + i) is { } button; i++)
        {
            if (button.GetComponent<Image>() is not { } image)
            {
                continue;
            }

            btnList.Add(image);
            button.GetComponent<Button>()?.OnClick.AddListener(() => OnLanguageClick(image));
        }
    }
}
