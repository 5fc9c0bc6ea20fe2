namespace Tickgate.Game.Levels;

/// <summary>Which template fills each of the director's slots, and the spare ones that no slot holds.</summary>
public static class Slots
{
    /// <summary>Set s fills slots 5s to 5s + 4.</summary>
    public static readonly string[] Regular =
    [
        "Level1.1", "Level1.2", "Level1.3", "Level1.4", "Level1.5",
        "Level12.1", "Level12.2", "Level12.3", "Level12.4", "Level12.5",
        "DominoLevel_1.1", "DominoLevel_1.2", "DominoLevel_1.3", "DominoLevel_1.4", "DominoLevel_1.5",
        "Level3.1", "Level3.2", "Level3.3", "Level3.4", "Level3.5",
        "Level4.1", "Level4.2", "Level4.3", "Level4.4", "Level4.5",
        "Set39.1", "Set39.2", "Set39.3", "Set39.4", "Set39.5",
        "Level7.2", "Level7.3", "Level7.4", "Level7.5", "Level6",
        "Level2.1", "Level2.2", "Level2.3", "Level2.4", "Level2.5",
        "Level19.1", "Level19.2", "Level19.3", "Level19.4", "Level19.5",
        "Set_20_2", "Set_20_1", "Set_20_3", "Set_20_4", "Set_20_5",
        "Set_25_1", "Set_25_2", "Set_25_3", "Set_25_4", "Set_25_5",
        "Level22.1", "Level69.2", "Level69.3", "Level69.4", "Level69.5",
        "Set29.1", "Set29.2", "Set29.3", "Set29.4", "Set29.5",
        "NewLevel8.1", "NewLevel8.2", "NewLevel8.3", "NewLevel8.4", "NewLevel8.5",
        "Level5.1", "Level5.2", "Level5.3", "Level5.4", "Level5.5",
        "Set_32_1", "Set_32_2", "Set_32_3", "Set_32_4", "Level9",
        "Level11.1", "Level11.2", "Level11.3", "Level11.4", "Level11.5",
        "NewLevel9.1", "NewLevel9.2", "NewLevel9.3", "NewLevel9.4", "BonusLevel2.5",
        "NewLevel17.1", "NewLevel17.2", "NewLevel17.3", "NewLevel17.4", "NewLevel17.5",
        "Level_25_1", "Level_25_2", "Level_25_3", "Level_25_5.4", "Level_25_5.5",
        "DominoLevel_1.6", "DominoLevel_1.7", "DominoLevel_1.8", "DominoLevel_1.9", "DominoLevel_1.10",
        "Set30.1", "Set30.2", "Set30.3", "Set30.5", "Level35.1",
        "Level18.1", "Level18.2", "Level18.3", "Level18.4", "Level18.5",
        "Set_31_1", "Set_31_2", "Set_31_3", "Set_31_4.1", "Set_31_4.2",
        "Level13.2", "Level13.3", "Level13.4", "Level13.5", "Level10",
        "Set39.11", "Set39.12", "Set39.13", "Set39.14", "Set39.15",
        "Level8.1", "Level8.2", "Level5SubLevel3.3", "Level5SubLevel3.4", "Level5SubLevel3.5",
        "Set29.11", "Set29.12", "Set29.13", "Set29.14", "Set29.15",
        "Level21_1", "Level21_2.2", "Level21_2.3", "Level14.4", "Level21_5",
    ];

    /// <summary>One bonus level for each set.</summary>
    public static readonly string[] Special =
    [
        "Manager", "Set_12_Main", "Domino_Bonus", "CakeCut_Set_10", "SusiRoll_Set_4",
        "AvocadoManager", "Set_16_SpecialLevel", "Set_2_MainLevel", "NewBananaLevel", "Set_20_special",
        "Set_22_1", "SpecialLevel1.4", "HotDog_Controller", "Level15", "Heart_SpecialLevel",
        "Set_32_SpecialLevel", "NewLevel16.1", "NewLevel9.6", "Avocado2Manager", "Set_22_3",
        "Set_22_SpecialLevel", "Set30.6", "Set_22_4", "Set_22_2", "Set_22_5",
        "NewLevel16.2", "SpecialLevel1.2", "SpecialLevel1.3", "SpecialLevel1.5",
    ];

    /// <summary>Variants and prototypes: the designer's bench and the tests play them.</summary>
    public static readonly string[] Spare =
    [
        "Level22.2", "Level22.3", "Level22.4", "Level22.5",
        "Level69.1", "Level8.3", "Level8.4", "Level8.5",
        "Level13.1", "Level7.1", "NewLevel9.5", "BonusLevel2.1",
        "BonusLevel2.2", "BonusLevel2.3", "BonusLevel2.4", "Set39.6",
        "Set39.7", "Set39.8", "Set39.9", "Set39.10",
        "SpecialLevel1.1", "Paths", "NewAdLevel", "Level_25_4",
        "Level16", "Level17", "DominoLevel_2", "DominoLevel_3",
        "DominoLevel_4", "DominoLevel_5", "DominoLevel_6", "DominoLevel_7",
        "DominoLevel_8", "DominoLevel_9", "DominoLevel_10", "Level_66_1",
        "Level_66_2", "Level_66_3", "Level_66_4", "Level_66_5",
    ];
}
