// Areas that are still empty need a type, or their namespaces cannot be imported.
namespace Lumo.Game.Core { static class Area; }
namespace Lumo.Game.World { static class Area; }
namespace Lumo.Game.Texts { static class Area; }
namespace Lumo.Game.Items { static class Area; }
namespace Lumo.Game.Rooms { static class Area; }
namespace Lumo.Game.Town { static class Area; }
namespace Lumo.Game.MiniGames { static class Area; }
namespace Lumo.Game.Social { static class Area; }
namespace Lumo.Game.Services { static class Area; }
