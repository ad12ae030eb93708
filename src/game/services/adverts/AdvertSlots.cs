namespace Lumo.Game.Services;

/// <summary>The adverts of one kind that are loaded or on their way, in the order in which they were asked for.</summary>
public sealed class AdvertSlots(AdvertKind kind, string unitId)
{
    readonly List<Slot> slots = [];

    public int Count => slots.Count;

    public IAdvert? FirstReady => slots.Find(slot => slot.Advert is { CanShow: true })?.Advert;

    public void Request(Action<IAdvert> loaded, Action<string?> failed)
    {
        var slot = new Slot();
        slots.Add(slot);
        Runtime.Current.Service<IAdvertService>().Load(kind, unitId, (advert, error) =>
        {
            if (advert is null || error is not null)
            {
                slots.Remove(slot);
                failed(error);
                return;
            }
            slot.Advert = advert;
            loaded(advert);
        });
    }

    public void Remove(IAdvert advert) => slots.RemoveAll(slot => slot.Advert == advert);

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public IAdvert? Advert;
    }
}
