using Quorvel.Server;

ServerHost.Build(ServerHost.CreateBuilder(args)).Run();
