namespace FarmShop.Engine.Ui;

/// <summary>The shape of a guidance mask's hole.</summary>
public enum HoleShape
{
    /// <summary>A rectangle given by its half width and half height.</summary>
    Rectangle,

    /// <summary>A circle given by its radius.</summary>
    Circle,
}
