namespace SixthSlice.Game.Online.Social;

/// <summary>Which network the player logged in with.</summary>
public enum LoginSNS
{
    FACEBOOK,
    GOOGLE,
}

/// <summary>What the social network has told about the player in this run.</summary>
public sealed class LoginProfile
{
    /// <summary>Whether an e-mail address has been obtained.</summary>
    public bool IsValidToFakeLogin;

    /// <summary>The player's id on the network; not a credential.</summary>
    public string UserID = "";

    /// <summary>The player's first name.</summary>
    public string FirstName = "";

    /// <summary>The player's e-mail address, which is never logged.</summary>
    public string Email = "";

    /// <summary>The profile picture, none until one has loaded.</summary>
    public Sprite? Avatar;

    /// <summary>The profile picture as an avatar code: its PNG in Base64.</summary>
    public string avatar = "";
}

/// <summary>The login of this run, and what of it the preferences keep.</summary>
public static class UserLogin
{
    /// <summary>The profile of this run.</summary>
    public static LoginProfile Profile { get; } = new();

    /// <summary>The player's display name on the network.</summary>
    public static string Username
    {
        get => UserLoginData.Username;
        set => UserLoginData.Username = value;
    }

    /// <summary>The network logged in with; anything unknown reads as the first.</summary>
    public static LoginSNS SNS
    {
        get => UserLoginData.LoginSns == nameof(LoginSNS.GOOGLE) ? LoginSNS.GOOGLE : LoginSNS.FACEBOOK;
        set => UserLoginData.LoginSns = value.ToString();
    }
}

/// <summary>The preference keys of the login.</summary>
public static class UserLoginData
{
    private const string SnsKey = "k_user_login_sns";
    private const string UsernameKey = "k_user_username";
    private const string EmailKey = "k_user_email";

    /// <summary>The network's name.</summary>
    public static string LoginSns
    {
        get => DataHelper.GetString(SnsKey);
        set => DataHelper.SetString(SnsKey, value);
    }

    /// <summary>The display name.</summary>
    public static string Username
    {
        get => DataHelper.GetString(UsernameKey);
        set => DataHelper.SetString(UsernameKey, value);
    }

    /// <summary>The e-mail address.</summary>
    public static string Email
    {
        get => DataHelper.GetString(EmailKey);
        set => DataHelper.SetString(EmailKey, value);
    }
}
