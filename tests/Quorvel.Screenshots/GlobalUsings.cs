global using System.Globalization;
global using Quorvel.Client;
