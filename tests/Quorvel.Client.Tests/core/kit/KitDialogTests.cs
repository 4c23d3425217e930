/*
 * Shows a KitDialog in the headless app and checks its keyboard focus, its Enter key and the name
 * of its close cross. Dialogs are added to the shell's popups and need frames to run before focus
 * and names are set.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class KitDialogTests
{
    [AvaloniaFact]
    public void A_dialog_focuses_its_first_field_and_Enter_confirms()
    {
        using var app = new TestApp().Start();
        var name = new TextBox();
        var dialog = new KitDialog
        {
            Title = "Rename",
            BodyContent = new StackPanel { Children = { name, new TextBox() } },
        };
        int confirmed = 0;
        // Raised by both the Cancel button and the Closed event, so one press of the cross must
        // add exactly 1.
        int cancelled = 0;
        dialog.AddButton("Save", "Save", "main", () => confirmed++);
        dialog.AddButton("Cancel", "Cancel", "quiet", () => cancelled++);
        dialog.Closed += () => cancelled++;
        app.App.Shell.Popups.Children.Add(dialog);
        app.Frames(2);

        Assert.True(name.IsFocused);
        app.Window.KeyTextInput("Ann");
        // Enter goes to the focused field, yet it must run the action of the "main" button once
        // and leave Cancel alone.
        app.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        app.Frames();
        Assert.Equal("Ann", name.Text);
        Assert.Equal((1, 0), (confirmed, cancelled));

        Press.Click(app, dialog.CloseButtonTop);
        Assert.Equal((1, 1), (confirmed, cancelled));
    }

    [AvaloniaFact]
    public void A_kept_dialog_names_its_close_cross_in_the_language_of_each_showing()
    {
        using var app = new TestApp().Start();
        var dialog = new KitDialog { Title = "Rename" };
        app.App.Shell.Popups.Children.Add(dialog);
        app.Frames();
        Assert.Equal("Close", Avalonia.Automation.AutomationProperties.GetName(dialog.CloseButtonTop));
        app.App.Shell.Popups.Children.Remove(dialog);

        // The language changes while the dialog is out of the shell, so a name set only once, at
        // its creation, would now be the old one.
        app.App.lm.GUILan = LanguageManager.GEM;
        app.App.Shell.Popups.Children.Add(dialog);
        app.Frames();

        Assert.Equal(
            app.App.lm.CloseButtonName(),
            Avalonia.Automation.AutomationProperties.GetName(dialog.CloseButtonTop)
        );
        // If both languages used the same word, the comparison above would prove nothing.
        Assert.NotEqual("Close", app.App.lm.CloseButtonName());
    }
}
