using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>A panel that gathers one row per milestone reached, each with its completed mark.</summary>
public sealed partial class MilestonePopupView : UserControl
{
    public MilestonePopupView(Action close)
    {
        InitializeComponent();
        CloseButton = Dialog.AddButton("CloseButton", "", "main", close);
        // The button appears once the newest row has landed; its room is there from the first frame.
        Dialog.KeepRoom(CloseButton);
        Dialog.Closed += close;
    }

    public Button CloseButton { get; }

    /// <summary>Adds a row, transparent at first; its owner fades it in.</summary>
    public (Control Row, Control Mark) AddItem(string text)
    {
        var mark = new MaterialIcon
        {
            Kind = MaterialIconKind.CheckCircle,
            Width = 56,
            Height = 56,
            Foreground = new SolidColorBrush(Color.Parse("#00A757")),
            IsVisible = false,
        };
        var label = new TextBlock
        {
            Text = text,
            TextWrapping = TextWrapping.Wrap,
            VerticalAlignment = VerticalAlignment.Center,
        };
        // The row is as tall as its mark before the mark shows, so that the panel keeps its size as it lands.
        var row = new DockPanel
        {
            Opacity = 0,
            LastChildFill = true,
            MinHeight = mark.Height,
        };
        DockPanel.SetDock(mark, Dock.Left);
        mark.Margin = new Thickness(0, 0, 24, 0);
        row.Children.Add(mark);
        row.Children.Add(label);
        ItemHolder.Children.Add(row);
        return (row, mark);
    }
}
