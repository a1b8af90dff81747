namespace Mivondra.Game;

/// <summary>A row of the ending table, or an ending that the player has reached.</summary>
public sealed class EndingData
{
    /// <summary>A row's position in the album, from 1.</summary>
    public readonly int m_index;

    public readonly string m_achievementID_AOS = "";
    public readonly string m_achievementID_IOS = "";
    public readonly eBlockType m_blockType;

    /// <summary>The counter that led to a reached ending.</summary>
    public readonly eBlockOrderType m_blockOrderType;

    /// <summary>The reached ending has been opened in the album.</summary>
    public bool m_getReward;

    /// <summary>Makes a row of the table.</summary>
    public EndingData(int index, eBlockType type, string achievementID_AOS, string achievementID_IOS) =>
        (m_index, m_blockType, m_achievementID_AOS, m_achievementID_IOS) = (index, type, achievementID_AOS, achievementID_IOS);

    /// <summary>Makes a reached ending.</summary>
    public EndingData(eBlockType type, eBlockOrderType order, bool getReward) =>
        (m_blockType, m_blockOrderType, m_getReward) = (type, order, getReward);

    public int index => m_index;

    public eBlockType blockType => m_blockType;

    public eBlockOrderType blockOrderType => m_blockOrderType;

    public bool getReward => m_getReward;

    public void GetRewardFinish() => m_getReward = true;

    public string GetAchievementID() => GameManager.isIPhone ? m_achievementID_IOS : m_achievementID_AOS;
}
