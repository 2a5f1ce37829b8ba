/*
 * Pairs path prefixes with a family and a function that turns the rest of the path into a
 * SpriteJob, or into null when that rest cannot be read. A job holds the picture's size and a
 * drawing action, so the size is known before anything is drawn. The families only describe: their
 * sizes and example paths do not limit what a rule accepts, and a rule's job may have another
 * size. Number, Named, Walk and the other helpers at the end do the shared parsing. Static fields
 * are set from top to bottom, so the families must stay above All, which stores them.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>The game's table from path prefixes to families; the sprite book lets the longest matching prefix win.</summary>
internal static class SpriteRules
{
    /// <summary>
    /// Side in pixels of the small square pictures. It goes into the job as the picture's size and
    /// is not passed to the painters, which draw on the canvas they are given.
    /// </summary>
    private const int item = 128;

    /// <summary>
    /// The examples leave a gap between 16 and 101, but the rule hands whatever number it can read
    /// to SpriteCatalog.Crop.
    /// </summary>
    private static readonly SpriteFamily crop = new("crop", "Sprite/Crop/<crop index>", item, item,
        ["Sprite/Crop/1", "Sprite/Crop/2", "Sprite/Crop/3", "Sprite/Crop/4", "Sprite/Crop/5", "Sprite/Crop/6", "Sprite/Crop/7", "Sprite/Crop/8",
         "Sprite/Crop/9", "Sprite/Crop/10", "Sprite/Crop/11", "Sprite/Crop/12", "Sprite/Crop/13", "Sprite/Crop/14", "Sprite/Crop/15", "Sprite/Crop/16",
         "Sprite/Crop/101", "Sprite/Crop/102", "Sprite/Crop/103"]);

    /// <summary>
    /// The second argument of Range is a count, not an end: (0, 14) gives dishes 0 to 13 and (101,
    /// 5) gives 101 to 105.
    /// </summary>
    private static readonly SpriteFamily dish = new("dish", "Sprite/Dish/<dish index>", item, item,
        [.. Enumerable.Range(0, 14).Select(i => $"Sprite/Dish/{i}"), .. Enumerable.Range(101, 5).Select(i => $"Sprite/Dish/{i}")]);

    private static readonly SpriteFamily product = new("product", "Sprite/Product/<product index>", item, item,
        [.. Enumerable.Range(1, 16).Select(i => $"Sprite/Product/{i}")]);

    /// <summary>
    /// The ranges give 1 to 21 and 801 to 809. The last two examples do not follow the plain path:
    /// Customer handles "0_2" and "999" before it looks up a customer number.
    /// </summary>
    private static readonly SpriteFamily customer = new("customer", "Sprite/Customer/Main/<customer index> (0_2 is Vessa, 999 the explorer cat)", item, item,
        [.. Enumerable.Range(1, 21).Select(i => $"Sprite/Customer/Main/{i}"), "Sprite/Customer/Main/33", "Sprite/Customer/Main/34",
         .. Enumerable.Range(801, 9).Select(i => $"Sprite/Customer/Main/{i}"), "Sprite/Customer/Main/901", "Sprite/Customer/Main/905",
         "Sprite/Customer/Main/0_2", "Sprite/Customer/Main/999"]);

    /// <summary>
    /// The number after the underscore packs two values, which Walk takes apart again: 21 is pose 2
    /// with step 1, a side view in its first stride. The size comes from WalkPainter because
    /// Standing builds its jobs from the same constants.
    /// </summary>
    private static readonly SpriteFamily walk = new("customer-walk",
        "Sprite/Customer/Walk/<customer index>_<10 × pose (0 front, 1 back, 2 side facing left) + step (0 standing, 1 and 2 striding)>",
        WalkPainter.PixelWidth, WalkPainter.PixelHeight,
        ["Sprite/Customer/Walk/1_0", "Sprite/Customer/Walk/1_1", "Sprite/Customer/Walk/1_2", "Sprite/Customer/Walk/1_10", "Sprite/Customer/Walk/1_11",
         "Sprite/Customer/Walk/1_21", "Sprite/Customer/Walk/1_22", "Sprite/Customer/Walk/6_20", "Sprite/Customer/Walk/14_0", "Sprite/Customer/Walk/14_12",
         "Sprite/Customer/Walk/33_21", "Sprite/Customer/Walk/806_21", "Sprite/Customer/Walk/901_0", "Sprite/Customer/Walk/905_10"]);

    /// <summary>
    /// MouthOpen is named in the pattern and painted by the rule, but is not among the examples, as
    /// it is an overlay and not a whole figure.
    /// </summary>
    private static readonly SpriteFamily vessa = new("vessa",
        "Sprite/Customer/Vessa/Normal, Sprite/Customer/Vessa/DressUp (her special outfit), Sprite/Customer/Vessa/MouthOpen (laid over either)",
        WalkPainter.PixelWidth, WalkPainter.PixelHeight,
        ["Sprite/Customer/Vessa/Normal", "Sprite/Customer/Vessa/DressUp"]);

    private static readonly SpriteFamily egg = new("egg", "Sprite/Customer/3第三批/恐龙宝宝/恐龙蛋, Sprite/Customer/Egg/<n>", item, item,
        ["Sprite/Customer/3第三批/恐龙宝宝/恐龙蛋", "Sprite/Customer/Egg/2"]);

    /// <summary>
    /// One family with three rules, one per prefix. Their prefixes are longer than the "Sprite/UI/"
    /// of the game icons, so "Sprite/UI/qian3" is read as a heap of 3 and not looked up as an icon
    /// name. An icon key starting with one of these three words would be caught here in the same
    /// way.
    /// </summary>
    private static readonly SpriteFamily currency = new("currency", "Sprite/UI/qian<n>, Sprite/UI/zuan<n>, Sprite/UI/xing<n> (n = size of the heap)", item, item,
        ["Sprite/UI/qian1", "Sprite/UI/qian2", "Sprite/UI/qian3", "Sprite/UI/zuan1", "Sprite/UI/zuan2", "Sprite/UI/zuan4", "Sprite/UI/zuan5", "Sprite/UI/xing2"]);

    /// <summary>
    /// The names come from the icon tables that the rules also read, so a new key there becomes
    /// both a paintable path and an example. Only the adventure numbers are listed by hand.
    /// </summary>
    private static readonly SpriteFamily gameIcon = new("game-icon", "Sprite/UI/<name>, Sprite/UI/MainPanel/<name>, Sprite/MainImage/<name>, Sprite/UI/adventure<n>", item, item,
        [.. IconTable.Ui.Keys.Select(k => "Sprite/UI/" + k), .. IconTable.MainPanel.Keys.Select(k => "Sprite/UI/MainPanel/" + k),
         .. IconTable.MainImage.Keys.Select(k => "Sprite/MainImage/" + k), .. Enumerable.Range(1, 5).Select(i => $"Sprite/UI/adventure{i}")]);

    private static readonly SpriteFamily icon = new("icon", "Sprite/Icon/<name>", item, item, [.. IconTable.Kit.Keys.Select(k => "Sprite/Icon/" + k)]);

    /// <summary>
    /// Shows the five types closed, and the two later frames for types 3 and 5 only. The rule
    /// accepts those frames for types 1 to 5.
    /// </summary>
    private static readonly SpriteFamily chest = new("treasure-box", "SpriteNew/box/<type 1-5>_<0 closed, 1 the lid lifting, 2 open>", item, item,
        [.. Enumerable.Range(1, 5).Select(i => $"SpriteNew/box/{i}_0"), "SpriteNew/box/3_1", "SpriteNew/box/3_2", "SpriteNew/box/5_1", "SpriteNew/box/5_2"]);

    /// <summary>
    /// Lists TvChannelPainter.All, the same list the rule checks a name against, so examples and
    /// accepted names cannot drift apart.
    /// </summary>
    private static readonly SpriteFamily tvChannel = new("tv-channel", "Sprite/TV/<channel name> (the television's screen), Sprite/TV/Rays, Sprite/TV/Confetti<1 or 2>", item, item,
        [.. TvChannelPainter.All.Select(n => "Sprite/TV/" + n)]);

    /// <summary>
    /// The family's size is that of the wheel; the blank slot's job sets its own 128.
    /// </summary>
    private static readonly SpriteFamily lotteryWheel = new("lottery-wheel", "Sprite/TvGame/Wheel (the lottery wheel's disc, 256), Sprite/TvGame/Blank (its blank slot, 128)", 256, 256,
        ["Sprite/TvGame/Wheel", "Sprite/TvGame/Blank"]);

    private const int scene = 256;

    /// <summary>
    /// The first group is painted at level 0 and the rest show higher levels. The size given here
    /// fits the scene paths, while the ForUI rule passes the item size for the same drawings.
    /// </summary>
    private static readonly SpriteFamily equipment = new("equipment", "Sprite/Equipment/<index>_<level>, Sprite/Equipment/ForUI/<index>_<level> (128)", scene, scene,
        [.. new[] { 1, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 29, 30, 31 }.Select(i => $"Sprite/Equipment/{i}_0"),
         "Sprite/Equipment/1_3", "Sprite/Equipment/19_4", "Sprite/Equipment/25_2", "Sprite/Equipment/29_3", "Sprite/Equipment/ForUI/10_5"]);

    /// <summary>
    /// The size here fits the fields and growth stages. The two sheds and the tree line take theirs
    /// from their own jobs, so read the job and not the family for the size of one path.
    /// </summary>
    private static readonly SpriteFamily farm = new("farm", "Sprite/Crop2/<crop>, Sprite/Scene/Status/crop_<crop>_<0 sown, 1 growing, 2 ripe>, Sprite/Scene/鸡棚 and 牛棚 (256), Sprite/Scene/Treeline (the country beyond the fence, 512 × 256)", item, item,
        ["Sprite/Crop2/3", "Sprite/Crop2/6", "Sprite/Scene/Status/crop_3_0", "Sprite/Scene/Status/crop_3_1", "Sprite/Scene/Status/crop_3_2",
         "Sprite/Scene/Status/crop_4_2", "Sprite/Scene/鸡棚", "Sprite/Scene/牛棚", FarmSceneryPainter.TreelinePath]);

    private static readonly SpriteFamily book = new("skill-book", "Sprite/UI/Skillbook/<dish>_<level>", item, item,
        ["Sprite/UI/Skillbook/1_1", "Sprite/UI/Skillbook/4_2", "Sprite/UI/Skillbook/8_3", "Sprite/UI/Skillbook/101_5"]);

    private static readonly SpriteFamily collection = new("collection", "Sprite/Collection/<n>, Sprite/Collection/frag<n>", item, item,
        [.. Enumerable.Range(1, 8).Select(i => $"Sprite/Collection/{i}"), "Sprite/Collection/frag1", "Sprite/Collection/frag6"]);

    /// <summary>
    /// The size here fits only the kuang&lt;color&gt; frames among the rules below: Edge rows are
    /// made 256 × 96 and the two check boxes 64 × 64.
    /// </summary>
    private static readonly SpriteFamily frame = new("frame", "SpriteNew/kuang<color>, SpriteNew/Edge<n>, SpriteNew/huangkuang, SpriteNew/lvkuang, Sprite/kuangcheck, Sprite/kuangweicheck, Sprite/Frame/<name>", item, item,
        [.. Enumerable.Range(0, 5).Select(i => $"SpriteNew/kuang{i}"), "SpriteNew/huangkuang", "SpriteNew/lvkuang", "SpriteNew/Edge0", "SpriteNew/Edge6",
         "Sprite/kuangcheck", "Sprite/kuangweicheck", .. FrameTable.Kit.Keys.Select(k => "Sprite/Frame/" + k)]);

    /// <summary>
    /// Holds finished jobs, made once and handed out again for each request, since these names
    /// carry no number to read. The lake alone uses the scene size. This must stay above the
    /// adventure family, whose examples are built from its keys while the static fields are being
    /// set.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, SpriteJob> adventurePieces = new Dictionary<string, SpriteJob>
    {
        ["Road"] = SpriteJob.Square(item, AdventurePainter.Road),
        ["Tree"] = SpriteJob.Square(item, AdventurePainter.Tree),
        ["Pine"] = SpriteJob.Square(item, AdventurePainter.Pine),
        ["Bush"] = SpriteJob.Square(item, AdventurePainter.Bush),
        ["Flower"] = SpriteJob.Square(item, AdventurePainter.Flower),
        ["Rock"] = SpriteJob.Square(item, AdventurePainter.Rock),
        ["Grass"] = SpriteJob.Square(item, AdventurePainter.Grass),
        ["Reed"] = SpriteJob.Square(item, AdventurePainter.Reed),
        ["Mushroom"] = SpriteJob.Square(item, AdventurePainter.Mushroom),
        ["Lake"] = SpriteJob.Square(scene, AdventurePainter.Lake),
        ["Box"] = SpriteJob.Square(item, c => AdventurePainter.Box(c, false)),
        ["BoxOpen"] = SpriteJob.Square(item, c => AdventurePainter.Box(c, true)),
        ["Chest"] = SpriteJob.Square(item, c => AdventurePainter.Chest(c, false)),
        ["ChestOpen"] = SpriteJob.Square(item, c => AdventurePainter.Chest(c, true)),
        ["Paw"] = SpriteJob.Square(item, AdventurePainter.Paw),
        ["Light"] = SpriteJob.Square(item, AdventurePainter.Light),
    };

    /// <summary>
    /// Ground and Block are missing from the piece table because they end in a number. Their rules
    /// have longer prefixes than "Sprite/Adventure/", so "Ground1" is read as map 1 and not looked
    /// up as a piece.
    /// </summary>
    private static readonly SpriteFamily adventure = new("adventure",
        "Sprite/Adventure/Ground<map 0-2> (200 × 352), Sprite/Adventure/<piece> (the road, decoration, lake, block<n>, box, chest, paw and light)", item, item,
        ["Sprite/Adventure/Ground0", "Sprite/Adventure/Ground1", "Sprite/Adventure/Ground2", .. adventurePieces.Keys.Select(k => "Sprite/Adventure/" + k),
         "Sprite/Adventure/Block0", "Sprite/Adventure/Block2"]);

    /// <summary>Every path form of every family, in the order the families are listed.</summary>
    public static readonly IReadOnlyList<SpriteRule> All =
    [
        new(crop, "Sprite/Crop/", rest => Number(rest, i =>
        {
            // The look is found while the path is resolved and kept by the drawing action, so
            // painting needs no second lookup.
            var (kind, golden) = SpriteCatalog.Crop(i);
            return SpriteJob.Square(item, c => CropPainter.Paint(c, kind, golden));
        })),
        new(dish, "Sprite/Dish/", rest => Number(rest, i =>
        {
            // The three values are captured together; the dish index itself does not reach the
            // painter.
            var (kind, accent, deluxe) = SpriteCatalog.Dish(i);
            return SpriteJob.Square(item, c => DishPainter.Paint(c, kind, accent, deluxe));
        })),
        new(product, "Sprite/Product/", rest => Number(rest, i =>
        {
            // As with crops and dishes, the index becomes a look here and the painter is given
            // only the result.
            var (look, flavour) = SpriteCatalog.Product(i);
            return SpriteJob.Square(item, c => ProductPainter.Paint(c, look, flavour));
        })),
        new(customer, "Sprite/Customer/Main/", Customer),
        new(walk, "Sprite/Customer/Walk/", Walk),
        new(vessa, "Sprite/Customer/Vessa/", rest => rest switch
        {
            "Normal" => Standing(c => VessaPainter.Figure(c, dressUp: false)),
            "DressUp" => Standing(c => VessaPainter.Figure(c, dressUp: true)),
            "MouthOpen" => Standing(VessaPainter.MouthOpen),
            _ => null,
        }),
        new(egg, "Sprite/Customer/", rest => rest switch
        {
            "3第三批/恐龙宝宝/恐龙蛋" => SpriteJob.Square(item, c => CharacterPainter.Egg(c, 0)),
            _ when rest.StartsWith("Egg/", StringComparison.Ordinal) => Number(rest[4..], i => SpriteJob.Square(item, c => CharacterPainter.Egg(c, i))),
            _ => null,
        }),
        new(currency, "Sprite/UI/qian", rest => Number(rest, n => SpriteJob.Square(item, c => CurrencyPainter.Coins(c, n)))),
        new(currency, "Sprite/UI/zuan", rest => Number(rest, n => SpriteJob.Square(item, c => CurrencyPainter.Diamonds(c, n)))),
        new(currency, "Sprite/UI/xing", rest => Number(rest, _ => SpriteJob.Square(item, c => CurrencyPainter.Star(c)))),
        new(gameIcon, "Sprite/UI/adventure", rest => Number(rest, n => SpriteJob.Square(item, c => GameIconPainter.Adventure(c, n)))),
        new(gameIcon, "Sprite/UI/", rest => Named(IconTable.Ui, rest)),
        new(gameIcon, "Sprite/UI/MainPanel/", rest => Named(IconTable.MainPanel, rest)),
        new(gameIcon, "Sprite/MainImage/", rest => Named(IconTable.MainImage, rest)),
        new(icon, "Sprite/Icon/", rest => Named(IconTable.Kit, rest)),
        new(chest, "SpriteNew/box/", rest => SpritePath.TryPair(rest, out var type, out var state) && type is >= 1 and <= 5
            ? SpriteJob.Square(item, c => TreasureChestPainter.PaintFrame(c, type, state))
            : null),
        new(tvChannel, "Sprite/TV/", rest => TvChannelPainter.All.Contains(rest) ? SpriteJob.Square(item, c => TvChannelPainter.Paint(c, rest)) : null),
        new(lotteryWheel, "Sprite/TvGame/", rest => rest switch
        {
            "Wheel" => SpriteJob.Square(256, LotteryWheelPainter.Paint),
            "Blank" => SpriteJob.Square(item, LotteryWheelPainter.Blank),
            _ => null,
        }),
        new(equipment, "Sprite/Equipment/ForUI/", rest => Equipment(rest, item)),
        new(equipment, "Sprite/Equipment/", rest => Equipment(rest, scene)),
        new(farm, "Sprite/Crop2/", rest => Number(rest, i => SpriteJob.Square(item, c => FarmPainter.Field(c, i)))),
        new(farm, "Sprite/Scene/Status/crop_", rest => SpritePath.TryPair(rest, out var crop, out var status)
            ? SpriteJob.Square(item, c => FarmPainter.Stage(c, crop, status))
            : null),
        new(farm, "Sprite/Scene/", rest => rest switch
        {
            "鸡棚" => SpriteJob.Square(scene, FarmPainter.Coop),
            "牛棚" => SpriteJob.Square(scene, FarmPainter.CowShed),
            "Treeline" => new SpriteJob(FarmSceneryPainter.PixelWidth, FarmSceneryPainter.PixelHeight, 100f, 0, FarmSceneryPainter.Treeline),
            _ => null,
        }),
        new(book, "Sprite/UI/Skillbook/", rest => SpritePath.TryPair(rest, out var dish, out var level)
            ? SpriteJob.Square(item, c => BookPainter.Paint(c, dish, level))
            : null),
        new(collection, "Sprite/Collection/frag", rest => Number(rest, i => SpriteJob.Square(item, c => CollectionPainter.Fragment(c, i)))),
        new(collection, "Sprite/Collection/", rest => Number(rest, i => SpriteJob.Square(item, c => CollectionPainter.Whole(c, i)))),
        new(frame, "SpriteNew/kuang", rest => Number(rest, i => FrameTable.Frame(128, 128, 32, c => FramePainter.ItemBackground(c, i)))),
        new(frame, "SpriteNew/Edge", rest => Number(rest, i => FrameTable.Frame(256, 96, 36, c => FramePainter.Row(c, FrameTable.RowRim(i), i == 6)))),
        new(frame, "SpriteNew/", rest => FrameTable.New.GetValueOrDefault(rest)),
        new(frame, "Sprite/kuang", rest => rest switch
        {
            "check" => FrameTable.Frame(64, 64, 0, c => FramePainter.CheckBox(c, true)),
            "weicheck" => FrameTable.Frame(64, 64, 0, c => FramePainter.CheckBox(c, false)),
            _ => null,
        }),
        new(frame, "Sprite/Frame/", rest => FrameTable.Kit.GetValueOrDefault(rest)),
        new(adventure, "Sprite/Adventure/Ground", rest => Number(rest, i => new SpriteJob(200, 352, 100f, 0, c => AdventurePainter.Ground(c, i)))),
        new(adventure, "Sprite/Adventure/Block", rest => Number(rest, i => SpriteJob.Square(item, c => AdventurePainter.Block(c, i)))),
        new(adventure, "Sprite/Adventure/", rest => adventurePieces.GetValueOrDefault(rest)),
    ];

    /// <summary>
    /// Calls make at once when the text is a number, so catalogue lookups inside it run while the
    /// path is resolved; only the action inside the job waits for a canvas. Text that is not a
    /// number gives null and make is not called. For "Sprite/Dish/7" the rest is "7" and make gets
    /// 7.
    /// </summary>
    private static SpriteJob? Number(string rest, Func<int, SpriteJob> make) =>
        SpritePath.TryNumber(rest, out var value) ? make(value) : null;

    /// <summary>
    /// Tries the special customers first and falls back to a plain index, so the order of the tests
    /// matters.
    /// </summary>
    private static SpriteJob? Customer(string rest)
    {
        // Only the first number decides: "0_2" gives Vessa, and so would another second number
        // after 0. A pair that starts with something else goes on to the switch.
        if (SpritePath.TryPair(rest, out var first, out _) && first == 0)
        {
            return SpriteJob.Square(item, CharacterPainter.Vessa);
        }

        // "999" is matched as text before Number can read it as an ordinary index. The egg
        // customer gets egg 0, the same picture as the named egg path. For the others the
        // catalogue is asked inside the drawing action, so the lookup waits until the picture is
        // painted.
        return rest switch
        {
            "999" => SpriteJob.Square(item, c => AnimalPainter.Paint(c, SpriteCatalog.ExplorerCatLook)),
            _ => Number(rest, i => i == SpriteCatalog.EggCustomer
                ? SpriteJob.Square(item, c => CharacterPainter.Egg(c, 0))
                : SpriteJob.Square(item, c => AnimalPainter.Paint(c, SpriteCatalog.Customer(i)))),
        };
    }

    /// <summary>
    /// Splits the frame number into tens for the pose and units for the step, and gives null for a
    /// combination that has no picture.
    /// </summary>
    private static SpriteJob? Walk(string rest)
    {
        // Frame 12 passes as pose 1, step 2. Frame 13 fails on its step, and 30 fails because pose
        // 3 lies beyond Side. The pair is read first, so the later tests only see a parsed frame.
        if (!SpritePath.TryPair(rest, out var kind, out var frame) || frame / 10 > (int)WalkPose.Side || frame % 10 > 2)
        {
            return null;
        }

        // Looked up once here and captured; the customer number is still passed along with it.
        var look = SpriteCatalog.Customer(kind);
        return Standing(c => WalkPainter.Paint(c, kind, look, (WalkPose)(frame / 10), frame % 10));
    }

    // a whole figure on a walking customer's canvas, its feet on the bottom edge
    private static SpriteJob Standing(Action<PaintCanvas> draw) => new(WalkPainter.PixelWidth, WalkPainter.PixelHeight, 100f, 0, draw);

    /// <summary>
    /// The table holds only drawing actions, so the size is set here and is the same for each named
    /// icon. An unknown name gives null.
    /// </summary>
    private static SpriteJob? Named(IReadOnlyDictionary<string, Action<PaintCanvas>> table, string name) =>
        table.TryGetValue(name, out var draw) ? SpriteJob.Square(item, draw) : null;

    /// <summary>
    /// Serves both equipment rules, which differ only in the size they pass: "10_5" gives the same
    /// kind and level at 128 under ForUI and at 256 in the scene.
    /// </summary>
    private static SpriteJob? Equipment(string rest, int size)
    {
        // The level is a required part of the path: text that does not read as a pair gives null.
        if (!SpritePath.TryPair(rest, out var index, out var level))
        {
            return null;
        }

        // The index is turned into a kind before the job is made, while the level goes to the
        // painter as it was read.
        var kind = SpriteCatalog.Equipment(index);
        return SpriteJob.Square(size, c => EquipmentPainter.Paint(c, kind, level));
    }
}
