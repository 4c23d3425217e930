global using Avalonia.Controls;
global using Quorvel.Client;
