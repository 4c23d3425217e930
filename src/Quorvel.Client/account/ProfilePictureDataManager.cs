namespace Quorvel.Client;

/// <summary>Profile pictures: the cache, downloads and uploads.</summary>
public sealed partial class ProfilePictureDataManager : SingletonComponent<ProfilePictureDataManager> { }
