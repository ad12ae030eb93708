namespace Lumo.Game.Core;

/// <summary>A scene object that the spawn manager takes through its stages and that can be saved.</summary>
public interface IEntityBase
{
    Node Node { get; }

    BaseSaveEntity saveEntity { get; }

    /// <summary>Once, right after the object is built from its template.</summary>
    void InitAll();

    /// <summary>Each time the object is taken into use, new or from the pool, before its record is applied.</summary>
    void InitCycle();

    /// <summary>After its record, if it has one, has been applied.</summary>
    void Init_DoneData();

    /// <summary>When it is taken out of use.</summary>
    void OnCollect();

    /// <summary>Just before it is destroyed.</summary>
    void OnDele();
}
