using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tester;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.TvShop.Television;
using TV = FarmShop.Game.TvShop.Television.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>
/// The booted game past its loading and tutorial with the television bought, on the login day given; the random
/// source answers the low end of every range unless a test scripts it.
/// </summary>
public sealed class TelevisionScene : IDisposable
{
    /// <summary>The television's equipment index.</summary>
    public const int TvIndex = 19;

    public TelevisionScene(int loginDays = 1, bool buy = true)
    {
        Scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(Scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = 1000;
        PlayerData.LoginDays = loginDays;
        RandomHelper.Source = Random;
        Host.StepSeconds(1.5);
        if (buy)
        {
            EquipmentManager.Instance!.GetEquipment(TvIndex)!.UpdateLevel(0, false);
        }
    }

    public BootScene Scene { get; } = new();

    public HeadlessHost Host => Scene.Host;

    public LowRandom Random { get; } = new();

    public TV Tv => TV.Instance!;

    public IReadOnlyList<string> Shown(string eventName) =>
        [.. Scene.Events.Events.Where(e => e.Name == eventName).Select(e => e["频道名称"] ?? "")];

    /// <summary>Taps the television where it shows and lets the panels settle.</summary>
    public void TapTv()
    {
        Host.Tap(HeadlessHost.ScreenPointOf(Tv.GameObject));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    /// <summary>Taps a part of a panel where it shows.</summary>
    public void Tap(BasePanel panel, string path)
    {
        var part = panel.GameObject.FindChild(path);
        Assert.NotNull(part);
        Host.Tap(HeadlessHost.ScreenPointOf(part));
    }

    /// <summary>Every advert counts as watched at once, as the developers' switch makes it.</summary>
    public void PassAdverts() => TestManager.Instance!.PassAD = true;

    /// <summary>Puts the channel on directly, as the timer would after a pause.</summary>
    public void PutOn(ChannelType channel) => PutOn(Tv, channel);

    /// <summary>
    /// Puts the channel on the television directly, as the timer would after a pause whose weighted draw lands on it;
    /// the game's own random source answers everything else.
    /// </summary>
    public static void PutOn(TV tv, ChannelType channel)
    {
        ArgumentNullException.ThrowIfNull(tv);
        var source = RandomHelper.Source;
        var random = source as LowRandom ?? new LowRandom();
        RandomHelper.Source = random;
        tv.currentChannel = ChannelType.Wait;
        PlayerData.IsFirstTVChange = false;
        random.Weights = channel;
        tv.ChangeChannel(false);
        random.Weights = null;
        RandomHelper.Source = source;
        Assert.Equal(channel, tv.currentChannel);
    }

    /// <summary>Books written as "dish_level", apart by spaces.</summary>
    public static IEnumerable<BookData> Books(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(b => b.Split('_')).Select(p => new BookData(int.Parse(p[0]), int.Parse(p[1])));

    public void Dispose() => Scene.Dispose();

    /// <summary>The low end of every range; while <see cref="Weights"/> is set, a weighted draw lands on that channel.</summary>
    public sealed class LowRandom : IRandomSource
    {
        public ChannelType? Weights { get; set; }

        public List<(float Min, float Max)> Reals { get; } = [];

        public int Range(int minInclusive, int maxExclusive) => minInclusive;

        public float Range(float minInclusive, float maxInclusive)
        {
            Reals.Add((minInclusive, maxInclusive));
            if (Weights is { } channel && minInclusive == 0 && TV.Instance is { } tv)
            {
                // just inside the channel's share of the running total
                var before = tv.channelWeights.Take((int)channel).Sum();
                return before + (tv.channelWeights[(int)channel] / 2);
            }

            return minInclusive;
        }
    }
}
