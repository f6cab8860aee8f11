namespace Kolmvara.Battle.Scene;

/// <summary>The scenery behind a battle, with its choice of roads.</summary>
public sealed class BackgroundGamePlay : Component
{
    public Sprite[] arrRoad = [];
    public SpriteView? spriteRoad;

    /// <summary>Roadside decorations, one for each road.</summary>
    public SceneObject[] objMidRoad = [];

    /// <summary>Scenery that the vehicle blows up as it drives off after a win.</summary>
    public SpriteView[] breakables = [];

    /// <summary>The decoration layer of the chosen road.</summary>
    public Transform? trLv2_1;

    public CameraShake? camera { get; private set; }

    /// <summary>The camera rig.</summary>
    public Transform? trCamera { get; private set; }

    /// <summary>The rig's x at set-up.</summary>
    public float toaDoCameraCu { get; private set; }

    /// <summary>The stage's road is not applied: a background comes with its own.</summary>
    public void SetInfo(int idRoad, CameraShake camera)
    {
        this.camera = camera;
        trCamera = camera.Transform.Parent;
        toaDoCameraCu = trCamera?.Position.X ?? 0;
        foreach (var sprite in breakables)
            MainGamePlay.Instance.AddObjExplosionVehicleFinish(sprite);
    }

    public void SetRoad(int idRoad)
    {
        if (spriteRoad is not null)
            spriteRoad.Sprite = arrRoad[idRoad];
        if (objMidRoad.Length == 0)
            return;

        for (var i = 0; i < objMidRoad.Length; i++)
            objMidRoad[i].SetActive(i == idRoad);
        trLv2_1 = objMidRoad[idRoad].Transform;
    }

    /// <summary>Told whenever the camera pans. The layers keep their places.</summary>
    public void UpdateBG() { }
}
