/*
 * Holds what a post needs to show an author: names, a certified mark and one kind of portrait. The
 * constructor called decides DisplayType and fills only the portrait data that goes with it, so
 * readers branch on DisplayType first. Club and player authors get their names through Names,
 * while picture authors rely on their keys alone.
 */
namespace Fiveside.Game.Rules.Narration;

/// <summary>How an author's portrait is drawn.</summary>
public enum NarrationAuthorDisplayType
{
    /// <summary>A picture.</summary>
    sprite,

    /// <summary>A player's animated figure.</summary>
    spine,

    /// <summary>A club's crest.</summary>
    club,
}

/// <summary>Who wrote or liked a post. A name key without a translation gives way to the player's or club's own name.</summary>
public sealed class NarrationAuthor
{
    /// <summary>
    /// There is no club or player behind a picture author, so both names are whatever Translate
    /// gives for the keys.
    /// </summary>
    public NarrationAuthor(bool isCertified, string avatarKey, string? fullNameKey, string? accountNameKey)
    {
        (IsCertified, DisplayType, AvatarKey) = (isCertified, NarrationAuthorDisplayType.sprite, avatarKey);
        (FullName, AccountName) = (fullNameKey.Translate(), accountNameKey.Translate());
    }

    public NarrationAuthor(bool isCertified, ClubSubGSH club, string? fullNameKey, string? accountNameKey)
    {
        (IsCertified, DisplayType, ClubAppearance) = (isCertified, NarrationAuthorDisplayType.club, club.Appearance);
        (FullName, AccountName) = Names(club.ClubFullName, fullNameKey, accountNameKey);
    }

    public NarrationAuthor(bool isCertified, PlayerSubGSH player, string? fullNameKey, string? accountNameKey)
    {
        (IsCertified, DisplayType) = (isCertified, NarrationAuthorDisplayType.spine);
        (PlayerAppearance, PlayerPotential) = (player.PlayerAppearance, player.Potential);
        (FullName, AccountName) = Names(player.Name, fullNameKey, accountNameKey);
    }

    public bool IsCertified { get; }
    public NarrationAuthorDisplayType DisplayType { get; }
    public PlayerAppearance? PlayerAppearance { get; }
    /// <summary>
    /// Keeps its default value unless the author is a player, so it means something only when
    /// DisplayType is spine.
    /// </summary>
    public PlayerPotential PlayerPotential { get; }
    public ClubAppearance ClubAppearance { get; }
    public string AvatarKey { get; } = "";
    public string FullName { get; set; }
    public string AccountName { get; set; }

    /// <summary>
    /// Each name falls back separately: a missing account translation gives "@" plus the own name
    /// without spaces, even when the full name was translated.
    /// </summary>
    private static (string Full, string Account) Names(string own, string? fullNameKey, string? accountNameKey) =>
        (
            LocalizationCH.FindTranslation(fullNameKey) ?? own.FormatTitleText(removeSpaces: false),
            LocalizationCH.FindTranslation(accountNameKey) ?? $"@{own.FormatTitleText(removeSpaces: true)}"
        );
}
