/*
 * Runs a words command and exits with its result, else serves until shutdown.
 */
using Quorvel.Server;

if (WordsCommand.Handles(args))
    return WordsCommand.Run(args, Console.Out);
ServerHost.Build(ServerHost.CreateBuilder(args)).Run();
return 0;
