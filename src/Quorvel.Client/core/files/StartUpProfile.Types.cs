using System.Reflection;

namespace Quorvel.Client;

public sealed partial class StartUpProfile
{
    /// <summary>The assemblies whose types the way to the games list meets first: the toolkit's and the game's own.</summary>
    private static readonly string[] TypedAssemblies =
    [
        "Avalonia.Base",
        "Avalonia.Controls",
        "Quorvel.Engine",
        "Quorvel.Model",
        "Quorvel.Client",
    ];

    /// <summary>
    /// Loads, on a worker, the types of the fields of those assemblies' classes: the controls' properties over the
    /// toolkit's own value types, the collections of the game's records. The runtime compiles ahead only the code of
    /// types that already exist, so what the record holds of a type that the UI thread would only load itself is
    /// passed over, and compiled on the UI thread after all. Types are only loaded here: no class is set up and none
    /// of their code runs. A type that cannot be loaded is simply left to the start.
    /// </summary>
    private static void LoadFieldTypes()
    {
        const BindingFlags Declared =
            BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        foreach (string name in TypedAssemblies)
        foreach (Type? type in TypesOf(name))
        {
            if (type is null || type.ContainsGenericParameters)
                continue;
            try
            {
                foreach (FieldInfo field in type.GetFields(Declared))
                    _ = field.FieldType.TypeHandle;
            }
            catch (Exception failure) when (failure is TypeLoadException or IOException or BadImageFormatException)
            {
                // Left to be loaded, or not, by the start itself.
            }
        }
    }

    private static Type?[] TypesOf(string assemblyName)
    {
        try
        {
            return Assembly.Load(assemblyName).GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types;
        }
        catch (Exception failure) when (failure is IOException or BadImageFormatException)
        {
            return [];
        }
    }
}
