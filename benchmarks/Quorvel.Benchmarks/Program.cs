using Quorvel.Benchmarks;

// scripts/bench runs this with no arguments; "bare-window" is the floor's own window, started by the floor, and
// "chat-page" the chat page's.
return args switch
{
    ["bare-window", var readyFile] => BareWindow.Run(readyFile),
    ["stats-window", var resultFile] => StatsWindow.Run(resultFile),
    ["chat-page", var resultFile] => ChatPageBench.Run(resultFile),
    _ => await Report.Run(args),
};
