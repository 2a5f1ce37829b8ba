namespace FarmShop.Game.Restaurant.Customers;

/// <summary>A sentence asked of the main character: its localisation term and when it was asked.</summary>
public readonly record struct Sentence(string Text, DateTime Time);
