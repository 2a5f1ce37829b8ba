using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Services.Online;

/// <summary>The templates of the online services' panels, under the panel registry's paths.</summary>
public static class OnlinePanelTemplates
{
    /// <summary>The gift-code panel's path.</summary>
    public const string CDKPath = "Panel/CDKPanel";

    /// <summary>The version reward panel's path.</summary>
    public const string VersionRewardPath = "Panel/VesionRewardPanel";

    /// <summary>The review question's path.</summary>
    public const string ReviewPath = "Panel/InAppReviewPanel";

    /// <summary>The social login's path.</summary>
    public const string FacebookLoginPath = "Panel/FacebookLoginPanel";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(CDKPath, () => CDK().Build());
        resources.RegisterTemplate(VersionRewardPath, () => VersionReward().Build());
        resources.RegisterTemplate(ReviewPath, () => Review().Build());
        resources.RegisterTemplate(FacebookLoginPath, () => FacebookLogin().Build());
    }

    /// <summary>The gift code: the field, a hidden row of reward cells with its cell template, and the main button.</summary>
    public static UiNode CDK() => PanelFrame.Panel<CDKPanel>("CDKPanel",
        PanelFrame.Frame(CDKPanel.OpeningSize.X, CDKPanel.OpeningSize.Y, "cdk_title", "Gift code")
            .Child(UiBuild.Input("Enter", "", characterLimit: 32, fontSize: 36).Size(600, 90).Anchor(UiAnchor.Top).Pos(0, -150))
            .Child(UiBuild.Node("Content").Size(700, ItemTemplates.ItemCellSize + 20).Anchor(UiAnchor.Top).Pos(0, -290)
                .HorizontalLayout(24, default, TextAnchor.MiddleCenter))
            .Child(ItemTemplates.ItemCell().Active(false))
            .Child(PanelFrame.Button("Get", "button_green", 320, 100, 36).Anchor(UiAnchor.Bottom).Pos(0, 84)));

    /// <summary>The version gift: the diamond with its count and the button that takes it.</summary>
    public static UiNode VersionReward() => PanelFrame.Panel<VesionRewardPanel>("VesionRewardPanel",
        PanelFrame.Frame(620, 560, "version_reward_title", "New version gift")
            .Child(UiBuild.Image("Count").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Size(260, 200).Anchor(UiAnchor.Top).Pos(0, -130)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(96, 96).Anchor(UiAnchor.Top).Pos(0, -16).PreserveAspect())
                .Child(PanelFrame.Body("Text", "0", 40).Anchor(UiAnchor.Bottom).Size(240, 56).Pos(0, 20)))
            .Child(PanelFrame.Button("Get", "button_green", 300, 100).Anchor(UiAnchor.Bottom).Pos(0, 84).Term("rec", "Claim")));

    /// <summary>The review question: the text and the two answers.</summary>
    public static UiNode Review() => PanelFrame.Panel<InAppReviewPanel>("InAppReviewPanel",
        PanelFrame.Frame(640, 520, "review_title", "Enjoying the game?")
            .Child(PanelFrame.Body("Text", "", 34).Size(540, 200).Anchor(UiAnchor.Top).Pos(0, -130).Term("review_content", "Would you rate us in the store?"))
            .Child(PanelFrame.Button("Cancel", "button_blue", 220, 92).Anchor(UiAnchor.Bottom).Pos(-140, 84).Term("review_no", "Later"))
            .Child(PanelFrame.Button("Confirm", "button_green", 220, 92).Anchor(UiAnchor.Bottom).Pos(140, 84).Term("review_yes", "Rate")));

    /// <summary>The social login: the picture in its frame, the name under it and the login button.</summary>
    public static UiNode FacebookLogin() => PanelFrame.Panel<FacebookLoginPanel>("FacebookLoginPanel",
        PanelFrame.Frame(640, 640, "facebook_title", "Log in")
            .Child(UiBuild.Image("Picture").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Size(220, 220).Anchor(UiAnchor.Top).Pos(0, -140).PreserveAspect())
            .Child(PanelFrame.Body("Name", "", 36).Size(520, 60).Anchor(UiAnchor.Top).Pos(0, -400))
            .Child(PanelFrame.Button("Login", "button_blue", 360, 100).Anchor(UiAnchor.Bottom).Pos(0, 84).Term("facebook_login", "Log in with Facebook")));
}
