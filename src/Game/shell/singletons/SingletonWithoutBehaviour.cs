using System.Reflection;

namespace Lanternwake.Game;

/// <summary>A plain object of which the process has one. Its parameterless constructor must be private or protected.</summary>
public abstract class SingletonWithoutBehaviour<T>
    where T : class
{
    private static readonly Lock _lock = new();
    private static volatile T? _instance;

    static SingletonWithoutBehaviour() => Runtime.Resetting += () => _instance = null;

    /// <exception cref="SingletonWithoutBehaviourException">The class has no private or protected parameterless constructor.</exception>
    public static T Instance
    {
        get
        {
            if (_instance is { } instance)
            {
                return instance;
            }

            lock (_lock)
            {
                return _instance ??= (T)FindConstructor().Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
            }
        }
    }

    private static ConstructorInfo FindConstructor()
    {
        ConstructorInfo? constructor;
        try
        {
            constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        }
        catch (Exception failure)
        {
            throw new SingletonWithoutBehaviourException(failure);
        }

        // Internal and protected internal constructors are both open to the whole assembly.
        return constructor is { IsAssembly: false, IsFamilyOrAssembly: false }
            ? constructor
            : throw new SingletonWithoutBehaviourException(
                string.Format("A private or protected constructor is missing for '{0}'.", typeof(T).Name));
    }
}

/// <summary>A plain singleton could not be constructed: a programming error.</summary>
public sealed class SingletonWithoutBehaviourException : Exception
{
    public SingletonWithoutBehaviourException(string message)
        : base(message)
    {
    }

    public SingletonWithoutBehaviourException(Exception innerException)
        : base(null, innerException)
    {
    }
}
