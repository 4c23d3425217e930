using Quorvel.Benchmarks;

// scripts/bench runs this with no arguments; "bare-window" is the floor's own window, started by the floor, and
// "chat-page" the chat page's, and "ui-figures" the headless window of the screen figures, each in a process of its own;
// "bare-headless" and "client-tour" are the headless floor and client of the client rows; "server-load",
// "login-sync" and "client-rows" measure those figures alone, and "list-idle" the desktop window idle on its games list.
return args switch
{
    ["bare-window", var readyFile] => BareWindow.Run(readyFile),
    ["chat-page", var resultFile] => ChatPageBench.Run(resultFile),
    ["ui-figures", var resultsFile] => UiFigures.Run(resultsFile),
    ["stats-window", var resultFile] => StatsWindow.Run(resultFile),
    ["standings-shown"] => TournamentFigures.Shown(),
    ["server-load"] => await ServerLoad.Alone(),
    ["login-sync"] => await LoginSyncMeasure.Alone(),
    ["bare-headless", var readyFile, var resultsFile] => BareHeadless.Run(readyFile, resultsFile),
    ["client-tour", var planFile, var resultsFile] => ClientTour.Run(planFile, resultsFile),
    ["client-rows"] => await ClientRows.Alone(),
    ["list-idle"] => await ListIdle.Alone(),
    _ => await Report.Run(args),
};
