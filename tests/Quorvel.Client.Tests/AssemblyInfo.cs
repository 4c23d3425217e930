[assembly: Avalonia.Headless.AvaloniaTestApplication(typeof(Quorvel.TestKit.HeadlessSetup))]
[assembly: CollectionBehavior(DisableTestParallelization = true)]
