using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.TvShop.Television;

/// <summary>One channel of the television: the picture it shows on the screen, its weight in the choice of the next channel and how long it stays on.</summary>
public sealed class ChannelData
{
    /// <summary>The child of the television that shows this channel.</summary>
    public GameObject? channelObject;

    /// <summary>The picture's own scale, which every scale-in ends at whatever state an interrupted one left.</summary>
    public Vector3 pictureScale = Vector3.One;

    /// <summary>The channel's kind.</summary>
    public ChannelType channelType;

    /// <summary>Its weight in the random choice of the next channel.</summary>
    public float weight;

    /// <summary>Seconds the channel stays on.</summary>
    public float duration;
}
