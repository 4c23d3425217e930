using Material.Icons;

namespace Quorvel.Client;

/// <summary>
/// The shapes of the icons the game draws. The icon package keeps the shapes of all its thousands of icons in one
/// method, and the first icon drawn from it brings every one of them into memory, some 15 MB that stay for the whole
/// run; the table beside this file holds only ours. An icon outside it still draws, from the package's own table.
/// </summary>
public sealed partial class IconShapes : MaterialIconDataProvider
{
    private bool warned;

    public override string ProvideData(MaterialIconKind kind) => Own(kind) ?? Outside(kind);

    private string Outside(MaterialIconKind kind)
    {
        if (!warned)
            Log.Warning("The icon " + kind + " is not in the game's own set: add it there.");
        warned = true;
        return base.ProvideData(kind);
    }
}
