global using Avalonia;
global using Avalonia.Controls;
global using Avalonia.Input;
global using Avalonia.Layout;
global using Avalonia.Media;
global using static Quorvel.Client.AppServices;
global using Quorvel.Engine;
global using Quorvel.Model;
