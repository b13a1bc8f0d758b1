namespace LittlePizzeria.App;

/// <param name="Ingredients">Three, in the order of their places on the table.</param>
/// <param name="HasHarvest">Leaves are picked from a branch after the cutting.</param>
public sealed record CuttingLook(CutIngredient[] Ingredients, bool HasHarvest = false);

/// <param name="Juice">The colour of the drops or crumbs that fly from the knife.</param>
/// <param name="IsDiced">Cut from two sides, into strips and then into cubes.</param>
public sealed record CutIngredient(string Id, Chop Chop, Color Juice, bool IsDiced = false);

/// <summary>What the knife sounds like in an ingredient.</summary>
public enum Chop
{
    Juicy,
    Crisp,
    Soft,
    Hard,
}
