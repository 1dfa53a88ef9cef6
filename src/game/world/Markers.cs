using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

// Empty components: they do nothing and only mark the objects that scenes put them on.

public sealed class billbprd2 : Component;

public sealed class okiru_antena : Component;

public sealed class sd : Component;

public sealed class sougiya : Component;

public sealed class sphere_kaiten_ev : Component;

public sealed class house_enter : Component;

public sealed class fue2 : Component;

public sealed class geard_bird_taiki : Component;
