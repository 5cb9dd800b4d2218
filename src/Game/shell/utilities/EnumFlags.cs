/*
 * Masks enum values as 64-bit integers, once the type has been checked at run time.
 */
namespace Lanternwake.Game;

/// <summary>Flag tests in which one shared bit is enough, unlike <see cref="Enum.HasFlag"/>.</summary>
public static class EnumFlags
{
    public static bool HasFlag<T>(T value, T flag)
        where T : struct, IConvertible
    {
        RequireEnum<T>();
        return (value.ToInt64(null) & flag.ToInt64(null)) != 0;
    }

    /// <summary>
    /// With no flags the result is true, while a flag of 0 makes it false because it shares no bit.
    /// </summary>
    public static bool HasAllFlags<T>(T value, params T[] flags)
        where T : struct, IConvertible
    {
        RequireEnum<T>();
        return flags.All(flag => HasFlag(value, flag));
    }

    private static void RequireEnum<T>()
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("T must be an Enum type Variable");
        }
    }
}
