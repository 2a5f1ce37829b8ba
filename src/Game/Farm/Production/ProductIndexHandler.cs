namespace FarmShop.Game.Farm.Production;

/// <summary>Told the product index after a product was unlocked or upgraded.</summary>
public delegate void ProductIndexHandler(int productIndex);
