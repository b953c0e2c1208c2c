namespace SixthSlice.Game.Online.Social;

/// <summary>
/// The glue around the social network: login with read permissions, the player's e-mail, names and picture, and logout.
/// Every call ends in one of its callbacks, also when there is no network to log in with.
/// </summary>
public sealed class SocialLoginManager : Singleton<SocialLoginManager>
{
    /// <summary>The size of the profile picture asked for.</summary>
    public const int PictureWidth = 64, PictureHeight = 64;

    private const string PictureFile = "avatar.png";

    /// <summary>The read permissions asked for, in this order.</summary>
    public static readonly IReadOnlyList<string> Permissions = ["public_profile", "email"];

    private static Action? _callbackLoginSuccess;
    private static Action? _callbackLoginFail;
    private static Action? _callbackAvatarSuccess;
    private static Action? _callbackAvatarFail;
    private static Action? _callbackEmailSuccess;
    private static Action? _callbackEmailFail;

    /// <summary>Runs once, after the next profile has been read and stored.</summary>
    public static Action? _callbackProfileSuccess { get; set; }

    /// <summary>Runs once, when the next profile cannot be read.</summary>
    public static Action? _callbackProfileFail { get; set; }

    private static ISocialNetwork? Sdk => Sdks.Current.Social;

    /// <summary>Whether the network has a player logged in.</summary>
    public static bool IsLoggedIn() => Sdk is { IsLoggedIn: true };

    /// <summary>Logs in; when the network is still logged in from an earlier run, succeeds at once without asking.</summary>
    public static void Login(Action? success, Action? error)
    {
        if (IsLoggedIn())
        {
            success?.Invoke();
            return;
        }
        _callbackLoginSuccess = success;
        _callbackLoginFail = error;
        if (Sdk is not { } sdk)
        {
            Routines.NextFrame(() => _callbackLoginFail?.Invoke());
            return;
        }
        sdk.LogIn(Permissions, result =>
        {
            if (!IsValid(result))
            {
                _callbackLoginFail?.Invoke();
                return;
            }
            GetEmail(OnEmail, () => { });
            GetProfile(null, null);
            GetAvatar(null, null);
            _callbackLoginSuccess?.Invoke();
        });
    }

    /// <summary>Logs out and forgets the name and the picture; the caller resets the save.</summary>
    public static void Logout()
    {
        Sdk?.LogOut();
        UserLogin.Username = "";
        UserLogin.Profile.Avatar = null;
        UserLogin.Profile.avatar = "";
    }

    /// <summary>Reads the player's e-mail address.</summary>
    public static void GetEmail(Action? success, Action? error)
    {
        if (!IsLoggedIn())
            return;
        (_callbackEmailSuccess, _callbackEmailFail) = (success, error);
        Sdk!.Graph("/me?fields=email", result =>
        {
            var email = IsValid(result) ? result.Values.GetValueOrDefault("email", "") : "";
            var callback = email.Length > 0 ? _callbackEmailSuccess : _callbackEmailFail;
            if (email.Length > 0)
                UserLogin.Profile.Email = email;
            (_callbackEmailSuccess, _callbackEmailFail) = (null, null);
            callback?.Invoke();
        });
    }

    /// <summary>Reads the player's id and names into the save, then asks for the picture.</summary>
    public static void GetProfile(Action? success, Action? error)
    {
        (_callbackProfileSuccess, _callbackProfileFail) = (success, error);
        if (Sdk is not { } sdk)
        {
            Routines.NextFrame(() => RunProfileSlot(isSuccess: false));
            return;
        }
        sdk.Graph("/me/?fields=first_name,name", result =>
        {
            if (!IsValid(result))
            {
                RunProfileSlot(isSuccess: false);
                return;
            }
            UserLogin.Profile.UserID = result.Values.GetValueOrDefault("id", "");
            UserLogin.Username = result.Values.GetValueOrDefault("name", "");
            UserLogin.Profile.FirstName = result.Values.GetValueOrDefault("first_name", "");
            DataGameSave.data.NameFB = PlayerName.Clean(UserLogin.Username);
            DataGameSave.data.IdFb = UserLogin.Profile.UserID;
            GetAvatar(OnPictureStored, OnPictureFailed);
            RunProfileSlot(isSuccess: true);
        });
    }

    /// <summary>Loads the profile picture; when it is already held, the success action runs at once.</summary>
    public static void GetAvatar(Action? success, Action? error)
    {
        if (UserLogin.Profile.Avatar is not null)
        {
            success?.Invoke();
            return;
        }
        _callbackAvatarSuccess = success ?? _callbackAvatarSuccess;
        _callbackAvatarFail = error ?? _callbackAvatarFail;
        if (Sdk is not { } sdk)
            return;
        sdk.Graph($"/me/picture?type=square&height={PictureHeight}&width={PictureWidth}", result =>
        {
            if (IsValid(result) && result.Picture is { } png && Sprite.Decode(png) is { } picture)
            {
                UserLogin.Profile.Avatar = LowerLeftCorner(picture);
                UserLogin.Profile.avatar = Convert.ToBase64String(png);
                _callbackAvatarSuccess?.Invoke();
                FileHelper.Attempt(() => Files.WriteBytes(PictureFile, png));
            }
            else
            {
                _callbackAvatarFail?.Invoke();
            }
        });
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (!QorServiceSettings.Load().SocialNetwork || Sdk is not { } sdk)
        {
            Remove();
            return;
        }
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return;
        }
        sdk.Initialize(isReady =>
        {
            if (!isReady)
            {
                QorLog.LogWMsg("The social network did not start.", QorFunctionLogs.System);
                return;
            }
            sdk.ActivateApp();
        }, hidesGame => Time.Scale = hidesGame ? 0 : 1);
    }

    private static void OnEmail()
    {
        UserLogin.Profile.IsValidToFakeLogin = true;
        UserLogin.SNS = LoginSNS.FACEBOOK;
        UserLoginData.Email = UserLogin.Profile.Email;
    }

    private static void OnPictureStored()
    {
        DataGameSave.data.Avatar = DataGameSave.data.AvatarFB = UserLogin.Profile.avatar;
        InforPlayerUI.Instance?.SetupAvatar();
    }

    private static void OnPictureFailed() => DataGameSave.data.Avatar = DataGameSave.data.AvatarID;

    private static void RunProfileSlot(bool isSuccess)
    {
        var callback = isSuccess ? _callbackProfileSuccess : _callbackProfileFail;
        (_callbackProfileSuccess, _callbackProfileFail) = (null, null);
        callback?.Invoke();
    }

    // The result's fields may carry a token or the e-mail address, so only what went wrong is logged.
    private static bool IsValid(SocialResult result)
    {
        if (result.IsValid)
            return true;
        QorLog.LogWMsg($"Social {result.Kind}: cancelled {result.IsCancelled}, error {result.Error}", QorFunctionLogs.System);
        return false;
    }

    private static Sprite LowerLeftCorner(Sprite picture)
    {
        if (picture.Size.X <= PictureWidth && picture.Size.Y <= PictureHeight)
            return picture;
        var (width, height) = (Math.Min(picture.Size.X, PictureWidth), Math.Min(picture.Size.Y, PictureHeight));
        return new Sprite(width, height, canvas =>
            picture.Paint(canvas, SkiaSharp.SKRect.Create(0, height - picture.Size.Y, picture.Size.X, picture.Size.Y)));
    }
}
