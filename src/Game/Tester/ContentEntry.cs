using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Tester;

/// <summary>One row of the content browser: the kind and index of a piece of content, its picture, its name and its level values.</summary>
public sealed record ContentEntry(string Kind, int Index, Sprite? Sprite, string Name, string Levels);
