global using Microsoft.Extensions.DependencyInjection;
global using Quorvel.Server;
