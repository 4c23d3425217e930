using Avalonia.Automation;
using Avalonia.Controls.Primitives;

namespace Quorvel.Client;

/// <summary>The blank picker: one tile for each letter of the game's alphabet; a click chooses it.</summary>
public sealed class BlankPickerView : Border
{
    private readonly UIGamePage page;
    private readonly UniformGrid grid = new() { Columns = 7 };

    public BlankPickerView(UIGamePage page)
    {
        this.page = page;
        Background = TileDrawing.BrushOf(Color.FromArgb(240, 0x26, 0x29, 0x33));
        CornerRadius = new CornerRadius(38);
        Padding = new Thickness(28);
        VerticalAlignment = VerticalAlignment.Center;
        // On a wide board the letters keep together in the middle instead of spreading over its width.
        HorizontalAlignment = HorizontalAlignment.Center;
        Child = grid;
    }

    public IReadOnlyList<Control> LetterTiles => grid.Children;

    /// <summary>Builds the letter tiles afresh, so that opening twice never doubles them.</summary>
    public void Show(List<char> letters)
    {
        grid.Children.Clear();
        int blank = page.letterSelectionBlankIndex;
        foreach (char letter in letters)
        {
            var face = new TileManager
            {
                theLetter = letter,
                theDisplayLetter = letter,
                background = BoardColors.TileColorRack,
            };
            var button = new Button
            {
                Content = new LetterFace(face),
                Width = 110,
                Height = 110,
                Margin = new Thickness(6),
                Padding = new Thickness(0),
                // The face is drawn to whatever room it gets: it takes the whole button.
                HorizontalContentAlignment = HorizontalAlignment.Stretch,
                VerticalContentAlignment = VerticalAlignment.Stretch,
                Background = Brushes.Transparent,
                BorderThickness = new Thickness(0),
            };
            AutomationProperties.SetName(button, letter == ' ' ? "none" : letter.ToString());
            button.Click += (_, _) => page.OnLetterSelectionClick(letter, blank);
            grid.Children.Add(button);
        }
    }

    private sealed class LetterFace(TileManager tile) : Control
    {
        public override void Render(DrawingContext context) =>
            TileDrawing.Draw(context, new Rect(Bounds.Size), tile, false);
    }
}
