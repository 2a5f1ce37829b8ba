namespace FarmShop.Engine.Ui.Text;

/// <summary>What a label does with a line wider than its rectangle.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks it onto the next line.</summary>
    Wrap,

    /// <summary>Lets it run past the edges.</summary>
    Overflow,
}
