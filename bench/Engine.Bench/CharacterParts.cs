using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Bench;

/// <summary>A benchmark character's lists of its own parts: values holding transforms, renderers and parts by name.</summary>
public sealed class CharacterParts : Component
{
    /// <summary>The moving parts.</summary>
    public List<CharacterPart> parts = [];

    /// <summary>Every renderer.</summary>
    public List<SpriteRenderer> renderers = [];

    /// <summary>The parts by name.</summary>
    public Dictionary<string, GameObject> byName = [];

    /// <summary>The rest angles, one a part.</summary>
    public float[] rest = [];
}
