namespace FarmShop.Engine.Ui.Text;

/// <summary>One set line: its characters [Start, End) of the plain text, its width, box and baseline.</summary>
public readonly record struct TextLine(int Start, int End, float X, float Width, float Top, float Height, float Baseline);
