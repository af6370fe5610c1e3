using Services.Api;

namespace Data.DataProxy.User;

/// <summary>Who the game server says the player is. It is never saved.</summary>
public interface IUserDataProxy
{
    /// <summary>0 before the sign-in.</summary>
    int UserId { get; }

    void SetUserData(UserData userData);
}
