using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>The named icons, by the folder the game asks in.</summary>
internal static class IconTable
{
    /// <summary>Names under "Sprite/Icon/": the interface kit.</summary>
    public static readonly IReadOnlyDictionary<string, Action<PaintCanvas>> Kit = new Dictionary<string, Action<PaintCanvas>>
    {
        ["coin"] = c => CurrencyPainter.Coins(c, 1),
        ["diamond"] = c => CurrencyPainter.Diamonds(c, 1),
        ["star"] = c => CurrencyPainter.Star(c),
        ["heart"] = IconPainter.Heart,
        ["clock"] = IconPainter.Clock,
        ["lock"] = IconPainter.Lock,
        ["arrow"] = c => IconPainter.Arrow(c, 0, Palette.Orange),
        ["arrow_left"] = c => IconPainter.Arrow(c, MathF.PI, Palette.Orange),
        ["upgrade"] = c => IconPainter.Arrow(c, -MathF.PI / 2, Rgba.Hex(0x55C94A)),
        ["check"] = c => IconPainter.Check(c, false),
        ["check_gray"] = c => IconPainter.Check(c, true),
        ["plus"] = IconPainter.Plus,
        ["close"] = IconPainter.Cross,
        ["question"] = c => IconPainter.Symbol(c, Palette.Blue, '?'),
        ["info"] = c => IconPainter.Symbol(c, Palette.Sky, 'i'),
        ["exclamation"] = c => IconPainter.Symbol(c, Palette.Orange, '!'),
        ["gear"] = IconPainter.Gear,
        ["sound_on"] = c => IconPainter.Speaker(c, true),
        ["sound_off"] = c => IconPainter.Speaker(c, false),
        ["ad"] = IconPainter.Video,
        ["video"] = IconPainter.Video,
        ["gift"] = c => IconPainter.Gift(c, Palette.Rose, Palette.Yellow),
        ["energy"] = IconPainter.Energy,
        ["search"] = GameIconPainter.Search,
        ["basket"] = GameIconPainter.Basket,
        ["shovel"] = IconPainter.Shovel,
        ["butterfly"] = IconPainter.Butterfly,
        ["music_on"] = c => SettingsIconPainter.Music(c, true),
        ["music_off"] = c => SettingsIconPainter.Music(c, false),
        ["bell_on"] = c => SettingsIconPainter.Bell(c, true),
        ["bell_off"] = c => SettingsIconPainter.Bell(c, false),
        ["globe"] = SettingsIconPainter.Globe,
        ["shield"] = SettingsIconPainter.Shield,
        ["upgrades"] = ActionIconPainter.Upgrades,
        ["kitchen"] = ActionIconPainter.Kitchen,
        ["login"] = ActionIconPainter.Login,
        ["collect"] = ActionIconPainter.Collect,
        ["farm"] = ActionIconPainter.Farm,
        ["shop"] = ActionIconPainter.Shop,
    };

    /// <summary>Names under "Sprite/UI/".</summary>
    public static readonly IReadOnlyDictionary<string, Action<PaintCanvas>> Ui = new Dictionary<string, Action<PaintCanvas>>
    {
        ["锤子"] = GameIconPainter.Hammer,
        ["钉子"] = GameIconPainter.Nail,
        ["木板"] = GameIconPainter.Board,
        ["篮子"] = GameIconPainter.Basket,
        ["shengqi2"] = GameIconPainter.Angry,
        ["info"] = GameIconPainter.Search,
        ["addPower"] = IconPainter.Energy,
        ["cat_bag"] = ExplorerGearPainter.Bag,
        ["cat_hat"] = ExplorerGearPainter.Hat,
        ["cat_hat_edge"] = ExplorerGearPainter.HatEdge,
        ["adv_map0"] = AdventureMapPainter.Grassland,
        ["adv_map1"] = AdventureMapPainter.Lakes,
        ["adv_map2"] = AdventureMapPainter.Forest,
    };

    /// <summary>Names under "Sprite/UI/MainPanel/".</summary>
    public static readonly IReadOnlyDictionary<string, Action<PaintCanvas>> MainPanel = new Dictionary<string, Action<PaintCanvas>>
    {
        ["xuanchuan2"] = GameIconPainter.Megaphone,
        ["speedup"] = GameIconPainter.SpeedUp,
        ["wuxian"] = GameIconPainter.Infinity,
        ["cangku"] = c => GameIconPainter.Warehouse(c, false),
        ["cangku2"] = c => GameIconPainter.Warehouse(c, true),
    };

    /// <summary>Names under "Sprite/MainImage/".</summary>
    public static readonly IReadOnlyDictionary<string, Action<PaintCanvas>> MainImage = new Dictionary<string, Action<PaintCanvas>>
    {
        ["tishi"] = GameIconPainter.Hint,
        ["check24"] = c => IconPainter.Check(c, false),
        ["check24_gray"] = c => IconPainter.Check(c, true),
        ["cathead"] = c => AnimalPainter.Paint(c, new(AnimalKind.Cat, Rgba.Hex(0xF5A04A), Accessory.None, default)),
    };
}
