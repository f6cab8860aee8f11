namespace Kolmvara.Services.Cloud;

/// <summary>The cloud manager with the content that it is set up with.</summary>
public static class CloudInfoTemplate
{
    public static CloudInfo Create() =>
        new()
        {
            m_LocalOpponent = [.. Resources.List("Cloud/LocalUser")],
            m_PlayerNames = Resources.RecordOrNone<List<string>>("Cloud/PlayerNames") ?? [],
        };
}
