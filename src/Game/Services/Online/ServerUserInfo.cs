using System.Text.Json.Serialization;

namespace FarmShop.Game.Services.Online;

/// <summary>The account record as the account server sends it; every field is text. Only <see cref="UserId"/> is used.</summary>
public sealed class ServerUserInfo
{
    /// <summary>The record's row id on the server.</summary>
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";

    /// <summary>The account user id: 32 lower-case hexadecimal characters when well formed.</summary>
    [JsonPropertyName("user_id")]
    public string UserId { get; set; } = "";

    /// <summary>The social user id the account is linked to.</summary>
    [JsonPropertyName("facebook_id")]
    public string FacebookId { get; set; } = "";

    /// <summary>The device that registered the account.</summary>
    [JsonPropertyName("device_id")]
    public string DeviceId { get; set; } = "";

    /// <summary>The stars at the last report.</summary>
    [JsonPropertyName("score")]
    public string Score { get; set; } = "";

    /// <summary>Not used by the game.</summary>
    [JsonPropertyName("sex")]
    public string Sex { get; set; } = "";

    /// <summary>The social name at registration.</summary>
    [JsonPropertyName("nick_name")]
    public string NickName { get; set; } = "";

    /// <summary>The picture address at registration.</summary>
    [JsonPropertyName("avatar")]
    public string Avatar { get; set; } = "";

    /// <summary>The cloud save's path, as the last update reported it.</summary>
    [JsonPropertyName("file_path")]
    public string FilePath { get; set; } = "";

    /// <summary>When the account was made.</summary>
    [JsonPropertyName("create_time")]
    public string CreateTime { get; set; } = "";

    /// <summary>When the account last changed.</summary>
    [JsonPropertyName("update_time")]
    public string UpdateTime { get; set; } = "";
}
