namespace Lanternwake.Dev;

/// <summary>Marks a static method that takes a <see cref="Tour"/> as one leg of the tour. Each leg has a game and a server of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourAttribute(Begin begin) : Attribute
{
    public Begin Begin => begin;
}
