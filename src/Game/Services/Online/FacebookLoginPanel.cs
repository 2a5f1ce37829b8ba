using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Services.Online;

/// <summary>The social login: the login button while logged out; the social name and picture once logged in.</summary>
public class FacebookLoginPanel : BasePanel
{
    /// <summary>The social name's text.</summary>
    public UiText? name;

    /// <summary>The social picture's image.</summary>
    public Image? picture;

    /// <summary>The login button.</summary>
    public Button? loginBtn;

    /// <summary>Opens and shows the logged-in user, if any.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        RefreshUser();
    }

    /// <summary>The login tap: logs in and refreshes once the profile is read.</summary>
    public void OnLoginBtnClick() => FacebookManager.Instance?.LoginFacebook(() =>
    {
        if (!IsDestroyed)
        {
            RefreshUser();
        }
    });

    /// <summary>Hides the login button and shows the name and picture of the logged-in user; nothing changes while logged out.</summary>
    public void RefreshUser()
    {
        var manager = FacebookManager.Instance;
        if (manager is not { IsLoggedIn: true })
        {
            return;
        }

        loginBtn?.GameObject.SetActive(false);
        if (manager.FacebookUserInfo is { } user)
        {
            name?.Value = user.name ?? "";
            if (!string.IsNullOrEmpty(user.pirtureUrl))
            {
                StartRoutine(FacebookPicture.LoadPicture(user.pirtureUrl, OnPictureLoaded, 600, 600, true));
            }
        }
    }

    /// <summary>Shows the loaded picture, pivoted at its centre.</summary>
    public void OnPictureLoaded(Texture texture)
    {
        Log.Debug($"Facebook LoadPicture success {texture.Width} {texture.Height}");
        if (picture != null && !IsDestroyed)
        {
            picture.Sprite = new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), new System.Numerics.Vector2(0.5f, 0.5f));
        }
    }

    /// <summary>Finds the parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        picture ??= GameObject.FindChild("Frame/Picture")?.GetComponent<Image>();
        loginBtn ??= GameObject.FindChild("Frame/Login")?.GetComponent<Button>();
        loginBtn?.OnClick.AddListener(OnLoginBtnClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
