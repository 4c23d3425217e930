using Material.Icons;

namespace Quorvel.Client;

/// <summary>A category of the help section: its title opens and closes its questions.</summary>
public sealed class HelpCategoryEntry(int index, string title, MaterialIconKind icon) : ListEntry
{
    public int Index { get; } = index;
    public string Title { get; } = title;
    public MaterialIconKind Icon { get; } = icon;
    public bool IsOpen { get; set; }

    public override string Key => "help-category-" + Wire.Text(Index);
}

/// <summary>One question of the help section; a press shows or hides its answer.</summary>
public sealed class HelpQuestionEntry(int category, int position, string title, string answer, MaterialIconKind? icon)
    : ListEntry
{
    public int Category { get; } = category;
    public string Title { get; } = title;
    public string Answer { get; } = answer;
    public MaterialIconKind? Icon { get; } = icon;

    /// <summary>The answer shows; it stays open across rebuilds of the list.</summary>
    public bool IsOpen { get; set; }

    public override string Key => "help-question-" + Wire.Text(Category) + "-" + Wire.Text(position);
}
