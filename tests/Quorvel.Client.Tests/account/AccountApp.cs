using System.Diagnostics;
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Input.Raw;
using Avalonia.Threading;
using Avalonia.VisualTree;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

/// <summary>
/// A whole client against a real test server, as the kit's test app runs one, but on a data folder that the test
/// owns, so that a second start finds what the first left; and on the account's platform.
/// </summary>
internal sealed class AccountApp : IDisposable
{
    public AccountApp(PinnedServer server, string dataFolder, FakeTimeProvider clock)
    {
        Clock = clock;
        Platform = new AccountPlatform(new FakePlatform(dataFolder));
        Directory.CreateDirectory(dataFolder);
        var keys = server.Services.GetRequiredService<Quorvel.Server.ServerSettings>();
        App = QuorvelApp.Create(
            Platform,
            new ClientSettings
            {
                ServerUrl = PinnedServer.KnownUrl,
                ProofPassPhrase = keys.ProofPassPhrase,
                PayloadKey = keys.PayloadKey,
            },
            clock,
            server.Line
        );
        Window = new Window
        {
            Width = 540,
            Height = 960,
            Content = App.Shell,
        };
        Window.Show();
        App.Start();
        Frames(5);
    }

    public FakeTimeProvider Clock { get; }

    public AccountPlatform Platform { get; }

    public QuorvelApp App { get; }

    public Window Window { get; }

    public UILoginPage Login => UIScreenController.Instance.loginPage;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            App.Scene.Tick();
            Dispatcher.UIThread.RunJobs();
        }
    }

    /// <summary>Ticks until the condition holds, with the network in between; fails after the kit's patience.</summary>
    public async Task Until(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TestApp.NetworkPatience)
                throw new TimeoutException("Still waiting for " + what);
            Frames();
            await Task.Yield();
        }
        // As the kit's wait: a reply that came fast left no frame to lay out what it built.
        Window.UpdateLayout();
    }

    /// <summary>Ticks for so much app time, moving the clock along, with the network in between.</summary>
    public async Task Pass(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / Scene.TargetFrameRate)
        {
            Frames();
            await Task.Yield();
        }
    }

    /// <summary>A click with the mouse at the middle of the control, as a player makes it.</summary>
    public void Click(Control control)
    {
        Frames(2);
        Assert.True(control.IsEffectivelyVisible, control.Name + " should be visible to be clicked");
        Point middle =
            control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), Window)
            ?? throw new InvalidOperationException(control.Name + " is not in the window");
        Window.MouseMove(middle, RawInputModifiers.None);
        Window.MouseDown(middle, MouseButton.Left, RawInputModifiers.None);
        Window.MouseUp(middle, MouseButton.Left, RawInputModifiers.None);
        Frames();
    }

    private Point Middle(Control control) =>
        control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), Window)
        ?? throw new InvalidOperationException(control.Name + " is not in the window");

    public void Wheel(Control control, double notches)
    {
        Frames(2);
        Window.MouseWheel(Middle(control), new Vector(0, notches), RawInputModifiers.None);
        Frames();
    }

    /// <summary>Presses the mouse at the middle of the control, moves it by so much of the window, and lets go.</summary>
    public void Drag(Control control, Vector by)
    {
        Frames(2);
        Point from = Middle(control);
        Window.MouseMove(from, RawInputModifiers.None);
        Window.MouseDown(from, MouseButton.Left, RawInputModifiers.None);
        Window.MouseMove(from + by / 2, RawInputModifiers.LeftMouseButton);
        Window.MouseMove(from + by, RawInputModifiers.LeftMouseButton);
        Window.MouseUp(from + by, MouseButton.Left, RawInputModifiers.None);
        Frames();
    }

    /// <summary>Clicks into a text box, empties it and types, key by key as text input.</summary>
    public void Type(TextBox box, string text)
    {
        Click(box);
        box.SelectAll();
        Window.KeyPress(Key.Back, RawInputModifiers.None, PhysicalKey.Backspace, null);
        Window.KeyTextInput(text);
        Frames();
    }

    public void Enter()
    {
        Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        Window.KeyRelease(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        Frames();
    }

    /// <summary>A newcomer on the landing page makes an account of this name, up to the picture step.</summary>
    public async Task ToThePictureStep(string name)
    {
        UILoginPageView v = Login.V;
        await Until(() => v.LandingPage.IsVisible, "the landing page");
        Click(v.CreateAccountButton);
        Type(v.DisplayNameInput, name);
        Click(v.NameNextButton);
        await Until(() => v.ProfilePicturePanel.IsVisible, "the picture step");
    }

    public void Dispose()
    {
        App.TearDown();
        Window.Close();
    }
}
