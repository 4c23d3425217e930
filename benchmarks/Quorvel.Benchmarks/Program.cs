using Quorvel.Benchmarks;

// scripts/bench runs this with no arguments; "bare-window" is the floor's own window, started by the floor.
return args switch
{
    ["bare-window", var readyFile] => BareWindow.Run(readyFile),
    ["standings-shown"] => TournamentFigures.Shown(),
    _ => await Report.Run(args),
};
