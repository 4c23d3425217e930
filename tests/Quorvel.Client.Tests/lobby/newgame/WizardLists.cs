namespace Quorvel.Client.Tests;

/// <summary>A fresh app on the games list, where the new-game wizard opens and closes.</summary>
internal static class WizardLists
{
    public static async Task<UIActiveGamesList> ShownIn(TestApp client)
    {
        await client.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        return UIScreenController.Instance.myGamesPage;
    }
}
