namespace FarmShop.Engine.Ui.Text;

/// <summary>What a label does with lines below its rectangle.</summary>
public enum VerticalWrapMode
{
    /// <summary>Shows them past the edges.</summary>
    Overflow,

    /// <summary>Shows only the whole lines that fit (at least one).</summary>
    Truncate,
}
