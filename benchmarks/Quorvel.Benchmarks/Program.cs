using Quorvel.Benchmarks;

// scripts/bench runs this with no arguments; "bare-window" is the floor's own window, started by the floor, and
// "chat-page" the chat page's, and "ui-figures" the headless window of the screen figures, each in a process of its own;
// "server-load" measures the server under load alone.
return args switch
{
    ["bare-window", var readyFile] => BareWindow.Run(readyFile),
    ["chat-page", var resultFile] => ChatPageBench.Run(resultFile),
    ["ui-figures", var resultsFile] => UiFigures.Run(resultsFile),
    ["stats-window", var resultFile] => StatsWindow.Run(resultFile),
    ["standings-shown"] => TournamentFigures.Shown(),
    ["server-load"] => await ServerLoad.Alone(),
    _ => await Report.Run(args),
};
