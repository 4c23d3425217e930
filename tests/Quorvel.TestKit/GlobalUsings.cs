global using Avalonia;
global using Avalonia.Controls;
global using Quorvel.Client;
global using Quorvel.Engine;
global using Quorvel.Model;
