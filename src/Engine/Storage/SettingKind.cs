namespace FarmShop.Engine.Storage;

/// <summary>The type a settings value was stored with; a value is read back only as its own type.</summary>
public enum SettingKind
{
    /// <summary>A 32-bit integer.</summary>
    Int,

    /// <summary>A 32-bit real.</summary>
    Float,

    /// <summary>A text.</summary>
    String,
}
