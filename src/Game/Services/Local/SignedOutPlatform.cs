namespace Kolmvara.Services.Local;

/// <summary>The game services of a desktop, which has none: nobody is ever signed in.</summary>
public sealed class SignedOutPlatform : ISocialPlatform
{
    public IPlatformSession? Session => null;
}
