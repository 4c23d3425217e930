namespace Quorvel.Engine;

/// <summary>
/// The base of every long-lived service: one registered object for each type, reached through <see cref="Instance"/>
/// for the whole run of the scene. Services call each other directly; there is no message bus.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>The registered service, or null (with a warning) when none is.</summary>
    public static T Instance
    {
        get
        {
            if (instance is null)
                Log.Warning(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "[SingletonComponent] Returning null instance for component of type {0}.",
                        typeof(T).FullName
                    )
                );
            return instance!;
        }
    }

    public static bool Exists() => instance is not null;

    protected internal override void OnCreate() => SetInstance();

    /// <summary>Registers this object, unless another of its type already is: the first one stays.</summary>
    public void SetInstance()
    {
        if (instance is not null && !ReferenceEquals(instance, this))
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return;
        }
        instance = (T)this;
        Scene.OnEnd(() =>
        {
            if (ReferenceEquals(instance, this))
                instance = null;
        });
    }
}
