/*
 * Checks the three asset registries: menus, battle and sounds. For each list it asks whether it is
 * long enough for the ids or rows that index it, and whether its entries load as the right kind of
 * asset. CheckMenus goes further and opens the skeletons of units and machines, to see that they
 * have the skins and animations that the menus use. RequireCount and RequireAll are the shared
 * steps.
 */
namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>The registries list everything the code asks for, and all they list exists.</summary>
public sealed class RegistriesCheck : ILintCheck
{
    public void Run(LintReport report)
    {
        CheckMenus(report.In(AssetsCollection.ResourcePath), AssetsCollection.instance);
        CheckBattle(report.In(GPAssetsCollection.ResourcePath), GPAssetsCollection.instance);

        var sounds = SoundCollection.Load();
        CheckSounds(report.In(SoundCollection.ResourcePath)["SFXClips"], sounds.SFXClips, IDs.SOUND_CB_START);
        CheckSounds(report.In(SoundCollection.ResourcePath)["musicClips"], sounds.musicClips, IDs.MUSIC_MAINMENU);
    }

    private static void CheckMenus(Place at, AssetsCollection assets)
    {
        // Fields are found by the ending of their name, so a new "Sprites" list is checked without
        // a change here, but it must be an AssetNames or the cast throws.
        foreach (var list in typeof(AssetsCollection).GetFields().Where(field => field.Name.EndsWith("Sprites")))
            RequireAll<Sprite>(at[list.Name], (AssetNames)list.GetValue(assets)!);
        RequireAll<SkeletonData>(at["skillAnimationDataAssets"], assets.skillAnimationDataAssets);
        // GetRawConstantValue works on constants only, so each public field of FixedNames has to
        // be a const string.
        foreach (var name in typeof(FixedNames).GetFields().Select(constant => (string)constant.GetRawConstantValue()!))
            at["commonSprites"].Require(assets.commonSprites.ContainsKey(name), $"\"{name}\" is not listed");

        var units = Tables.Units();
        RequireCount(at["unitSprites"], assets.unitSprites.Count, units.Count);
        RequireCount(at["unitAnimationDataAssets"], assets.unitAnimationDataAssets.Count, units.Count);
        RequireCount(at["powerUpItemSprites"], assets.powerUpItemSprites.Count, IDs.PW_SUPPLY);
        RequireCount(at["powerUpBigIconSprites"], assets.powerUpBigIconSprites.Count, IDs.PW_SUPPLY);
        RequireCount(at["rankSprites"], assets.rankSprites.Count, 1);
        // Pairs by position: the first unit gets the first model, whatever its name, so the
        // registry must keep the order of the units table. Zip stops at the shorter side, and the
        // count check above reports the units left over.
        foreach (var (unit, (name, path)) in units.Zip(assets.unitAnimationDataAssets))
            CheckModel(at["unitAnimationDataAssets"][name], path, unit);
        CheckMachines(at.Report);
    }

    // The upgrade screens dress the wagon and the food maker in the skin of their level.
    private static void CheckMachines(LintReport report)
    {
        (string Rig, int Skins)[] machines = [("units/u1001", 1), ("camp/cook", 4)];
        // The number is how many skins are needed, counted from 1: camp/cook must have skin1 to
        // skin4, units/u1001 only skin1.
        foreach (var (rig, skins) in machines)
        {
            var at = report.In(rig);
            if (at.RequireAsset<SkeletonData>(rig) is not { } model)
                continue;
            for (var level = 1; level <= skins; level++)
                at.Require(model.ContainSkin("skin" + level), $"{rig} has no skin \"skin{level}\"");
        }
    }

    // What the menus ask of a unit's skeleton.
    private static void CheckModel(Place at, string path, CharacterDefinition unit)
    {
        if (at.RequireAsset<SkeletonData>(path) is not { } model)
            return;
        // A recruitable hero needs every skin from skin1 to MAX_SKIN_UNIT_ALLY; any other unit
        // needs only the one that its row names.
        var skins = unit.recruitable
            ? Enumerable.Range(1, ConfigGP.MAX_SKIN_UNIT_ALLY).Select(number => "skin" + number)
            : [unit.skin];
        foreach (var skin in skins)
            at.Require(model.ContainSkin(skin), $"{path} has no skin \"{skin}\"");
        at.Require(model.ContainAnim("idle1"), $"{path} has no animation \"idle1\"");
        // Either name will do, and units that cannot be recruited need neither.
        at.Require(
            !unit.recruitable || model.ContainAnim("victory") || model.ContainAnim("victory1"),
            $"{path} has no animation \"victory\""
        );
    }

    private static void CheckBattle(Place at, GPAssetsCollection assets)
    {
        RequireAll<Sprite>(at["abilitiesSkillSprites"], assets.abilitiesSkillSprites);
        RequireCount(at["prefabBg"], assets.prefabBg.Count, 1);
        RequireCount(at["prefabDoor"], assets.prefabDoor.Count, 1);
        RequireCount(at["iconGuns"], assets.iconGuns.Count, TypeManager.ID_TYPE_GUN_U32);
        assets.prefabBg.ForEach(path => at["prefabBg"].RequireTemplate(path));
        assets.prefabDoor.ForEach(path => at["prefabDoor"].RequireTemplate(path));
        assets.iconGuns.ForEach(path => at["iconGuns"].RequireAsset<Sprite>(path));
        at["prefabGPPool"].RequireTemplate(assets.prefabGPPool);
    }

    /// <summary>
    /// The count must match exactly, unlike in RequireCount: with a last id of 40, both 39 and 41
    /// entries fail. The ids must also count up, so that place and id stay in step.
    /// </summary>
    private static void CheckSounds(Place at, List<SoundManager.Sound> sounds, int lastId)
    {
        // A sound is played by its id, and the ids stop at the last constant.
        at.Require(sounds.Count == lastId, $"has {sounds.Count} entries for {lastId} ids");
        at["id"].RequireCounting(sounds.Select(sound => sound.id));
        foreach (var (index, sound) in sounds.Index())
        {
            // A limit of 0 fails, and so does one above the number of battle sources.
            at[index]["limitNumber"].RequireBetween(sound.limitNumber, 1, SoundManager.TOTAL_BATTLE_SOURCE);
            RequireCount(at[index]["fileName"], sound.fileName.Length, 1);
            foreach (var clip in sound.fileName)
                at[index]["fileName"].RequireAsset<AudioClip>(clip);
        }
    }

    /// <summary>
    /// A minimum only: entries beyond the needed number pass.
    /// </summary>
    private static void RequireCount(Place at, int count, int needed) =>
        at.Require(count >= needed, $"has {count} entries and needs {needed}");

    /// <summary>
    /// T is the kind that each path must load as; a finding is filed under the entry's name, not
    /// its path.
    /// </summary>
    private static void RequireAll<T>(Place at, AssetNames list)
        where T : Asset
    {
        foreach (var (name, path) in list)
            at[name].RequireAsset<T>(path);
    }
}
