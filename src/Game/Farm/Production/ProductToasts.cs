using System.Numerics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Farm.Production;

/// <summary>The refusals of the workshop's panels, each a toast of its translated term.</summary>
public static class ProductToasts
{
    /// <summary>Too few stars.</summary>
    public const string Stars = "sta_not_enf";

    /// <summary>Too little money.</summary>
    public const string Money = "mon_not_enf";

    /// <summary>Too few diamonds.</summary>
    public const string Diamonds = "dia_not_enf";

    /// <summary>The queue is full; the slot count follows the text.</summary>
    public const string QueueFull = "coo_lim_num";

    /// <summary>The warehouse lacks an ingredient.</summary>
    public const string Ingredients = "dis_loc_cro";

    /// <summary>The toast of too few stars, naming the stars needed, at a point of the canvas.</summary>
    public static void ShowStars(int needed, Vector3 position) => Toaster.Toast(StarShortage.Text(needed), position, 45);

    /// <summary>The toast of the term, with an optional text straight after it, at a point of the canvas.</summary>
    public static void Show(string term, Vector3 position, string suffix = "") =>
        Toaster.Toast(GameManagerLinks.Translate(term) + suffix, position, 45);
}
