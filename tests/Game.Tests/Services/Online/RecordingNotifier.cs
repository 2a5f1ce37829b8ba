using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>A desktop notifier that only records what it was asked to show.</summary>
public sealed class RecordingNotifier : IDesktopNotifier
{
    public List<(string Title, string Text)> Shown { get; } = [];

    public bool Show(string title, string text)
    {
        Shown.Add((title, text));
        return true;
    }
}
