using Avalonia.Controls;
using Quorvel.Client;

namespace Quorvel.Benchmarks;

/// <summary>A client of a bench: a data folder of its own, a server that never answers, and a window of a phone's shape.</summary>
internal static class BenchClient
{
    /// <summary>A port nothing listens on: a bench measures the client alone.</summary>
    public const string NoServer = "http://127.0.0.1:9";

    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    /// <summary>The client, built but not started, the window that shows it, not yet shown, and its data folder.</summary>
    public static (QuorvelApp App, Window Window, string Folder) Create(
        string folderPrefix,
        string proofPassPhrase = "",
        string payloadKey = ""
    )
    {
        string folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        var app = QuorvelApp.Create(
            new BenchPlatform(folder),
            new ClientSettings
            {
                ServerUrl = NoServer,
                ProofPassPhrase = proofPassPhrase,
                PayloadKey = payloadKey,
            },
            TimeProvider.System
        );
        var window = new Window
        {
            Width = WindowWidth,
            Height = WindowHeight,
            Content = app.Shell,
        };
        return (app, window, folder);
    }
}
