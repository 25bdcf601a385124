"""Building blocks for tools/make-levels.py: a level under construction and the pieces levels
are laid out from (ground with holes, boundaries, rivers, pits, cliffs, furniture, scenery,
enemies and items), and the writer of the commented JSON level files.

Coordinates are metres: x east, z north, y up; headings are compass degrees (0 faces north,
90 east). Everything walkable has its top at height 0 (bridge decks too), so that any drop is
an edge with a death zone under it.
"""

import json
import math
import random

PACKS = {
    "EliteMission": "desert compound",
    "RoyaleBattle": "forest and river in fog",
    "CombatField": "industrial yard",
}

# Difficulty tiers: health, accuracy (0 wild .. 1 dead-on), reaction (seconds from first sight
# to first shot or charge) and damage per shot or strike. Soldiers use the first four, rushers
# the last three.
TIERS = {
    "recruit": dict(health=80, accuracy=0.45, reaction=1.4, damage=3),
    "regular": dict(health=100, accuracy=0.58, reaction=1.0, damage=4),
    "veteran": dict(health=120, accuracy=0.66, reaction=0.8, damage=5),
    "elite": dict(health=145, accuracy=0.72, reaction=0.65, damage=6),
    "brawler": dict(health=60, accuracy=0.5, reaction=0.6, damage=6),
    "bruiser": dict(health=80, accuracy=0.5, reaction=0.45, damage=8),
    "berserker": dict(health=105, accuracy=0.5, reaction=0.3, damage=10),
}

PALETTES = {
    "desert": dict(ground="#d6ba85", groundPattern="Noise", terrain="#cfae78", wall="#a8a399", wallPattern="Bricks",
                   crate="#9a703d", metal="#857f70", accent="#bd9457", foliage="#737f47", trunk="#735433",
                   rock="#b39975", sandbag="#c2ad80", water="#4d8099d9", distance="#b8a48c"),
    "forest": dict(ground="#4d7542", groundPattern="Noise", terrain="#456b3c", wall="#737869", wallPattern="Bricks",
                   crate="#806138", metal="#59695c", accent="#8f704d", foliage="#2e6133", trunk="#5c4229",
                   rock="#7a8075", sandbag="#808566", water="#38616be6", distance="#6f8a78"),
    "yard": dict(ground="#616369", groundPattern="Checker", terrain="#5b5a55", wall="#6b7885", wallPattern="Stripes",
                 crate="#855c33", metal="#75808f", accent="#9e5429", foliage="#4d5c42", trunk="#4d3d2e",
                 rock="#66615c", sandbag="#7a705c", water="#334d57e6", distance="#8a8682"),
}

SKIES = {
    # name: top, horizon, sun, ambient, hour, bearing, clouds
    "desert-morning": ("#6f9fe0", "#f0dcc0", "#fff0d0", "#8c8070", 8.5, 110, 0.25),
    "desert-noon": ("#5a8fe0", "#eddcb8", "#fff4dc", "#8c8273", 12.5, 180, 0.35),
    "desert-afternoon": ("#6b9be6", "#f2d9b0", "#ffe9c4", "#8a7d6e", 15.5, 240, 0.45),
    "desert-dusk": ("#5870b0", "#f5b987", "#ffc890", "#9a8a82", 17.6, 275, 0.3),
    "forest": ("#7f948a", "#a8b8ae", "#d9e6d9", "#6b7a70", 11.0, 160, 0.6),
    "yard-overcast": ("#76859a", "#c4bdb2", "#ffe6cc", "#767680", 13.0, 200, 0.8),
    "yard-evening": ("#5b6690", "#e0b090", "#ffd0a0", "#707080", 17.5, 260, 0.55),
    "yard-morning": ("#6f8fbf", "#d8cfc0", "#fff0dc", "#787a85", 9.0, 120, 0.5),
}

FOG = {
    "clear": dict(on=False, color="#e6d6b8", density=0.0, viewDistance=260),
    "forest": dict(on=True, color="#99ad9e", density=0.04, viewDistance=70),
    "forest-thick": dict(on=True, color="#94a69a", density=0.05, viewDistance=70),
}

PACK_TITLES = {"EliteMission": "Elite Mission", "RoyaleBattle": "Royale Battle", "CombatField": "Combat Field"}

# The room kept around a piece whose file entry gives no size. The sizes of such pieces are the
# game's (its level checks say when something runs into one); this is only a spacing for laying out.
ROOM = 1.2


# Each level of a pack gets its own shade of the pack's ground and walls (golden, pale or red
# sand; mossy or bluish green; warm or cool concrete), so that levels side by side look apart.
TINTS = [(1.0, 1.0, 1.0), (1.06, 1.03, 0.98), (1.04, 0.95, 0.88), (0.95, 0.97, 1.02), (1.02, 0.99, 0.92)]


def tint(hex_colour, factors):
    body, alpha = hex_colour[1:7], hex_colour[7:]
    rgb = [int(body[i:i + 2], 16) for i in (0, 2, 4)]
    rgb = [max(0, min(255, round(c * f))) for c, f in zip(rgb, factors)]
    return "#" + "".join(f"{c:02x}" for c in rgb) + alpha


def r1(v):
    return round(float(v), 2)


class Level:
    def __init__(self, number, pack, name, briefing, palette, sky, fog, time_limit=300, seed=None):
        self.number = number
        self.pack = pack
        self.name = name
        self.briefing = briefing
        self.palette = dict(PALETTES[palette])
        shade = TINTS[(number - 1) % len(TINTS)]
        for key in ("ground", "terrain", "wall", "rock"):
            self.palette[key] = tint(self.palette[key], shade)
        self.sky = SKIES[sky]
        self.fog = FOG[fog]
        self.time_limit = time_limit
        self.ground, self.terrain, self.water, self.zones = [], [], [], []
        self.boundaries, self.props, self.scenery, self.enemies, self.pickups = [], [], [], [], []
        self.spawn = None
        self.blocked = []  # (x, z, radius) kept free of scatter
        self.rand = random.Random(seed if seed is not None else number * 101)
        self.bounds = None
        self.tier_table = TIERS

    # --- ground ------------------------------------------------------------------------------

    def slab(self, x0, z0, x1, z1, top=0.0, depth=14.0):
        self.ground.append(dict(min=[r1(x0), r1(z0)], max=[r1(x1), r1(z1)], top=r1(top), depth=r1(depth)))

    def floor(self, x0, z0, x1, z1, holes=(), depth=14.0):
        """Ground over the rectangle with rectangular holes cut out (rivers, pits); the pieces never overlap."""
        xs = sorted({x0, x1, *[h[0] for h in holes], *[h[2] for h in holes]})
        xs = [x for x in xs if x0 <= x <= x1]
        for i in range(len(xs) - 1):
            a, b = xs[i], xs[i + 1]
            mid = (a + b) / 2
            cuts = sorted((h[1], h[3]) for h in holes if h[0] < mid < h[2])
            z = z0
            for (c0, c1) in cuts:
                if c0 > z:
                    self.slab(a, z, b, c0, depth=depth)
                z = max(z, c1)
            if z < z1:
                self.slab(a, z, b, z1, depth=depth)
        self.bounds = (x0, z0, x1, z1)

    def fall_net(self):
        """The net under the whole map: whoever falls off anything is caught below the ground."""
        self.zones.append(dict(min=[-400, -60, -400], max=[400, -4, 400]))

    def horizon(self, margin=300, top=-0.6, low=None):
        """Terrain around the play area out to the horizon (no collider: nobody gets there).
        `low` gives one side ("n", "s", "e" or "w") and its height where the land beyond lies
        far below (a cliff, a harbour): that side's strip runs the whole width at that height."""
        x0, z0, x1, z1 = self.bounds
        m = margin
        strips = {
            "n": [x0 - m, z1, x1 + m, z1 + m], "s": [x0 - m, z0 - m, x1 + m, z0],
            "w": [x0 - m, z0, x0, z1], "e": [x1, z0, x1 + m, z1],
        }
        if low:
            side, height = low
            if side in "ew":
                strips[side] = [x1, z0 - m, x1 + m, z1 + m] if side == "e" else [x0 - m, z0 - m, x0, z1 + m]
                strips["n"][2 if side == "e" else 0] = x1 if side == "e" else x0
                strips["s"][2 if side == "e" else 0] = x1 if side == "e" else x0
            else:
                strips[side] = [x0 - m, z1, x1 + m, z1 + m] if side == "n" else [x0 - m, z0 - m, x1 + m, z0]
        for side, (a, b, c, d) in strips.items():
            h = low[1] if low and side == low[0] else top
            self.terrain.append(dict(min=[a, b], max=[c, d], top=h, depth=2))

    def boundary(self, x0, z0, x1, z1, height=3.0, thickness=1.0, open_sides=()):
        """Walls round the rectangle, outside it; north and south walls cover the corners, east and
        west stand a little higher, so that no two caps lie on one another."""
        t = thickness / 2
        if "n" not in open_sides:
            self.boundaries.append(dict(frm=[x0 - thickness, z1 + t], to=[x1 + thickness, z1 + t], height=height, thickness=thickness))
        if "s" not in open_sides:
            self.boundaries.append(dict(frm=[x0 - thickness, z0 - t], to=[x1 + thickness, z0 - t], height=height, thickness=thickness))
        if "w" not in open_sides:
            self.boundaries.append(dict(frm=[x0 - t, z0], to=[x0 - t, z1], height=height + 0.3, thickness=thickness))
        if "e" not in open_sides:
            self.boundaries.append(dict(frm=[x1 + t, z0], to=[x1 + t, z1], height=height + 0.3, thickness=thickness))

    def river_x(self, z0, z1, x0, x1, bed=-6.0, water=-1.2, crossings=()):
        """A river running east-west between z0 and z1 (a hole in the ground cut by the caller):
        bed, water, a death zone just under the surface, and bridges [(x, width)]."""
        self.terrain.append(dict(min=[x0, z0], max=[x1, z1], top=bed, depth=1))
        self.water.append(dict(min=[x0, z0], max=[x1, z1], top=water))
        self.zones.append(dict(min=[x0 - 2, bed, z0], max=[x1 + 2, water - 0.8, z1]))
        for (x, w) in crossings:
            self.props.append(dict(kind="Bridge", at=[x, (z0 + z1) / 2], y=-0.4, size=[w, 0.4, z1 - z0]))

    def river_z(self, x0, x1, z0, z1, bed=-6.0, water=-1.2, crossings=()):
        """A river running north-south between x0 and x1; bridges [(z, width)] turned to cross it."""
        self.terrain.append(dict(min=[x0, z0], max=[x1, z1], top=bed, depth=1))
        self.water.append(dict(min=[x0, z0], max=[x1, z1], top=water))
        self.zones.append(dict(min=[x0, bed, z0 - 2], max=[x1, water - 0.8, z1 + 2]))
        for (z, w) in crossings:
            self.props.append(dict(kind="Bridge", at=[(x0 + x1) / 2, z], y=-0.4, yaw=90, size=[w, 0.4, x1 - x0]))

    def pit(self, x0, z0, x1, z1, floor=-14.0):
        """An open pit (a hole in the ground cut by the caller): its floor far below and a death zone above it."""
        self.terrain.append(dict(min=[x0, z0], max=[x1, z1], top=floor, depth=1))
        self.zones.append(dict(min=[x0, floor, z0], max=[x1, -5, z1]))

    def cliff_death_zone(self, x0, z0, x1, z1, top=-18.0):
        """The death zone over the land at the foot of a cliff, beyond the ground's edge."""
        self.zones.append(dict(min=[x0, top, z0], max=[x1, -3, z1]))

    # --- pieces ------------------------------------------------------------------------------

    def prop(self, kind, x, z, yaw=0, size=None, y=0.0):
        p = dict(kind=kind, at=[r1(x), r1(z)])
        if y:
            p["y"] = r1(y)
        if yaw:
            p["yaw"] = r1(yaw)
        if size:
            p["size"] = [r1(s) for s in size]
        self.props.append(p)
        rad = math.hypot(size[0], size[2]) / 2 if size else ROOM
        self.blocked.append((x, z, rad + 0.6))
        return p

    def wall(self, x0, z0, x1, z1, height=2.4, thickness=0.5):
        """An inner wall from one point to another (straight along x or z)."""
        length = math.hypot(x1 - x0, z1 - z0)
        yaw = math.degrees(math.atan2(x1 - x0, z1 - z0))
        mx, mz = (x0 + x1) / 2, (z0 + z1) / 2
        p = dict(kind="Wall", at=[r1(mx), r1(mz)], size=[r1(thickness), r1(height), r1(length)])
        if abs(yaw) > 0.01:
            p["yaw"] = r1(yaw)
        self.props.append(p)
        steps = max(1, int(length / 2))
        for i in range(steps + 1):
            f = i / steps
            self.blocked.append((x0 + (x1 - x0) * f, z0 + (z1 - z0) * f, 1.2))

    def building(self, x, z, w, d, h, yaw=0):
        return self.prop("Building", x, z, yaw, [w, h, d])

    def scene(self, kind, x, z, size, yaw=0, y=-0.6):
        yaw = yaw % 360
        """Scenery beyond the boundary, standing on the terrain there."""
        p = dict(kind=kind, at=[r1(x), r1(z)], y=y, size=[r1(s) for s in size])
        if yaw:
            p["yaw"] = r1(yaw)
        self.scenery.append(p)

    def free(self, x, z, r):
        for (bx, bz, br) in self.blocked:
            if (bx - x) ** 2 + (bz - z) ** 2 < (br + r) ** 2:
                return False
        return True

    def scatter(self, kind, count, x0, z0, x1, z1, sizes=None, gap=1.5, tries=60):
        """Scatters pieces over a rectangle, clear of everything placed so far."""
        placed = 0
        for _ in range(count * tries):
            if placed >= count:
                break
            x = self.rand.uniform(x0, x1)
            z = self.rand.uniform(z0, z1)
            size = self.rand.choice(sizes) if sizes else None
            rad = (math.hypot(size[0], size[2]) / 2) if size else ROOM
            if kind == "Tree":
                rad = 0.6
            if self.free(x, z, rad + gap) and self.on_ground(x, z, rad + 0.5):
                self.prop(kind, x, z, self.rand.uniform(0, 360), size)
                placed += 1
        return placed

    def on_ground(self, x, z, margin=0.0):
        for dx, dz in ((0, 0), (margin, 0), (-margin, 0), (0, margin), (0, -margin)):
            if not any(g["min"][0] <= x + dx <= g["max"][0] and g["min"][1] <= z + dz <= g["max"][1] for g in self.ground):
                return False
        return True

    def crates(self, x, z, n=2, yaw=0):
        """A little stack of crates: n on the ground, one on top."""
        c, s = math.cos(math.radians(yaw)), math.sin(math.radians(yaw))
        for i in range(n):
            off = (i - (n - 1) / 2) * 1.15
            self.prop("Crate", x + c * off, z - s * off, yaw)
        if n >= 2:
            self.prop("Crate", x, z, yaw + 15, y=1.1)

    # --- actors ------------------------------------------------------------------------------

    def set_spawn(self, x, z, facing=None, toward=None):
        if toward is not None:
            facing = math.degrees(math.atan2(toward[0] - x, toward[1] - z)) % 360
        self.spawn = dict(at=[r1(x), r1(z)], facing=r1(facing or 0))
        self.blocked.append((x, z, 2.5))

    def solid_box(self, p):
        """The box kept clear round a placed piece on the map: centre, half sizes and heading."""
        size = p.get("size") or [ROOM * 2, 2, ROOM * 2]
        hx, hz = size[0] / 2, size[2] / 2
        return p["at"][0], p["at"][1], hx, hz, math.radians(p.get("yaw", 0))

    def clear(self, x, z, r):
        """No piece of furniture, no boundary and no edge within r of the point."""
        for p in self.props:
            if p["kind"] == "Bridge":
                continue
            cx, cz, hx, hz, yaw = self.solid_box(p)
            dx, dz = x - cx, z - cz
            lx = dx * math.cos(yaw) - dz * math.sin(yaw)
            lz = dx * math.sin(yaw) + dz * math.cos(yaw)
            if abs(lx) < hx + r and abs(lz) < hz + r:
                return False
        x0, z0, x1, z1 = self.bounds
        return x0 + r < x < x1 - r and z0 + r < z < z1 - r and self.on_ground(x, z, r)

    def nearest_clear(self, x, z, r=0.9, away=None):
        """The point itself if it is free, else the nearest free point on a widening spiral."""
        for step in range(0, 200):
            ring = step * 0.5
            for k in range(max(1, step * 3)):
                a = k / max(1, step * 3) * math.tau
                px, pz = x + math.sin(a) * ring, z + math.cos(a) * ring
                if self.clear(px, pz, r) and (away is None or math.hypot(px - away[0], pz - away[1]) > 14):
                    return r1(px), r1(pz)
        raise ValueError(f"level {self.number}: no room near {x}, {z}")

    def enemy(self, kind, x, z, tier, area=None, route=(), face=None):
        spawn = self.spawn["at"] if self.spawn else None
        x, z = self.nearest_clear(x, z, away=spawn)
        route = [self.nearest_clear(a, b) for (a, b) in route]
        if area is None:
            x0, z0, x1, z1 = self.bounds
            area = (x0 + 1.5, z0 + 1.5, x1 - 1.5, z1 - 1.5)
        if face is None and self.spawn:
            sx, sz = self.spawn["at"]
            face = math.degrees(math.atan2(sx - x, sz - z)) % 360
        e = dict(kind=kind, at=[r1(x), r1(z)], yaw=r1(face or 0), tier=tier,
                 area=dict(min=[r1(area[0]), r1(area[1])], max=[r1(area[2]), r1(area[3])]))
        if route:
            e["route"] = [[r1(a), r1(b)] for (a, b) in route]
        self.enemies.append(e)
        self.blocked.append((x, z, 1.2))
        for (a, b) in route:
            self.blocked.append((a, b, 1.0))

    def soldier(self, x, z, tier, route=(), area=None):
        self.enemy("Soldier", x, z, tier, area, route)

    def rusher(self, x, z, tier, area=None):
        self.enemy("Rusher", x, z, tier, area)

    def item(self, kind, x, z, on_crate=True, weapon=None):
        x, z = self.nearest_clear(x, z, 1.0)
        if on_crate:
            self.prop("Crate", x, z)
        p = dict(kind=kind, at=[r1(x), r1(z)], y=1.1 if on_crate else 0)
        if weapon:
            p["weapon"] = weapon
        self.pickups.append(p)
        self.blocked.append((x, z, 1.0))

    def supplies(self, x, z, weapon, yaw=0):
        """The four crates by the spawn: health pack, ammunition, grenade and a weapon (a pick-up weapon's name)."""
        c, s = math.cos(math.radians(yaw)), math.sin(math.radians(yaw))
        kinds = ["HealthPack", "AmmoBox", "Grenade", "Weapon"]
        for i, k in enumerate(kinds):
            off = (i - 1.5) * 2.2
            self.item(k, x + c * off, z - s * off, weapon=weapon if k == "Weapon" else None)

    # --- writing -----------------------------------------------------------------------------

    def data(self):
        top, horizon, sun, ambient, hour, bearing, clouds = self.sky
        tiers_used = sorted({e["tier"] for e in self.enemies}, key=list(self.tier_table).index)
        return dict(
            pack=self.pack,
            name=self.name,
            briefing=self.briefing,
            timeLimit=self.time_limit,
            spawn=self.spawn,
            look=dict(palette=self.palette,
                      sky=dict(top=top, horizon=horizon, sun=sun, ambient=ambient, timeOfDay=hour, sunBearing=bearing, clouds=clouds),
                      fog=self.fog),
            tiers={t: self.tier_table[t] for t in tiers_used},
            ground=self.ground,
            terrain=self.terrain,
            water=self.water,
            deathZones=self.zones,
            boundaries=[dict(**{"from": b["frm"], "to": b["to"]}, height=b["height"], thickness=b["thickness"]) for b in self.boundaries],
            props=self.props,
            scenery=self.scenery,
            enemies=self.enemies,
            pickups=self.pickups,
        )


HEADER = """// Level {n} · {pack} ({theme}): {name}
// Started by tools/make-levels.py; this file is the level's source: edit it here.
//
// Units are metres: x runs east, z north, y up. "at" is a map point [x, z]; "y" the height of
// the surface a piece stands on (0 = the ground, 1.1 = the top of a crate). Headings ("yaw",
// "facing") are compass degrees: 0 faces north (+z), 90 east. Sizes are [x, y, z] before turning.
// Ground slabs give their map rectangle, the height of their top and how deep their sides reach
// (the faces of a cliff or pit). Terrain is ground without a collider beyond reach (to the
// horizon, river beds, pit floors). Death zones are boxes [min] to [max]; anyone who enters one
// loses the level. Enemy tiers are defined under "tiers" and named by each enemy; a point of an
// enemy's route is [x, z] at the enemy's "y", or [x, z, y] on another surface (up a ramp, a floor).
// A "mission" section may be added; the level set-up passes it to the mission code.
"""


def dumps(value, indent=0):
    """JSON with short lists and small objects kept on one line, so a level reads piece by piece."""
    pad = "  " * indent
    if isinstance(value, dict):
        flat = json.dumps(value, ensure_ascii=False)
        if len(flat) <= 110 and not any(isinstance(v, (dict, list)) and len(json.dumps(v)) > 60 for v in value.values()):
            return json.dumps(value, ensure_ascii=False, separators=(", ", ": "))
        items = [f'{pad}  {json.dumps(k)}: {dumps(v, indent + 1)}' for k, v in value.items()]
        return "{\n" + ",\n".join(items) + "\n" + pad + "}"
    if isinstance(value, list):
        flat = json.dumps(value, ensure_ascii=False, separators=(", ", ": "))
        if len(flat) <= 110 and all(not isinstance(v, dict) for v in value):
            return flat
        items = [f"{pad}  {dumps(v, indent + 1)}" for v in value]
        return "[\n" + ",\n".join(items) + "\n" + pad + "]" if items else "[]"
    return json.dumps(value, ensure_ascii=False)


def read_json(path):
    """A level file as data (its // comments dropped), or None when there is none."""
    try:
        with open(path, encoding="utf-8") as f:
            lines = [line for line in f.read().split("\n") if not line.lstrip().startswith("//")]
    except FileNotFoundError:
        return None
    return json.loads("\n".join(lines))


def write(level, folder):
    """Writes the level's file; a file that is already there is never written over."""
    d = level.data()
    path = f"{folder}/{level.number:02d}.json"
    text = HEADER.format(n=level.number, pack=PACK_TITLES[level.pack], theme=PACKS[level.pack], name=level.name["en"]) + dumps(d) + "\n"
    with open(path, "x", encoding="utf-8") as f:
        f.write(text)
    return path
