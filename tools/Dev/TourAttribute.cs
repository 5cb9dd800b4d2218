namespace Lanternwake.Dev;

/// <summary>Marks a static method that takes a <see cref="Tour"/> as one leg of the tour. Each leg has its own game and server.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourAttribute(Begin begin) : Attribute
{
    public Begin Begin => begin;
}
