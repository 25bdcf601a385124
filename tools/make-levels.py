#!/usr/bin/env python3
"""Writes the level files assets/levels/01.json ... 30.json from the designs below.

The written files are the levels' source: once written, a level designer edits the file
itself. This tool is a quick way to lay out a new set of levels; rerunning it overwrites every
file. Each design below is its own layout; the pieces it is built from are in levelkit.py.

Usage: python3 tools/make-levels.py [output folder]   (default: assets/levels)
"""

import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from levelkit import Level, write  # noqa: E402

E, R, C = "EliteMission", "RoyaleBattle", "CombatField"


def text(en, zh):
    return dict(en=en, zh=zh)


# --- the world beyond the boundary, per theme ---------------------------------------------------

def desert_world(L, mountains=5, low=None):
    L.horizon(low=low)
    x0, z0, x1, z1 = L.bounds
    cx, cz = (x0 + x1) / 2, (z0 + z1) / 2
    for i in range(10):
        a = (i / 10) * math.tau + L.rand.uniform(-0.2, 0.2)
        d = L.rand.uniform(95, 150)
        L.scene("Hill", cx + math.sin(a) * d, cz + math.cos(a) * d, [L.rand.uniform(50, 90), L.rand.uniform(6, 14), L.rand.uniform(30, 50)], math.degrees(a) + 90)
    for i in range(mountains):
        a = (i / mountains) * math.tau + 0.4
        d = L.rand.uniform(180, 200)
        L.scene("Mountain", cx + math.sin(a) * d, cz + math.cos(a) * d, [L.rand.uniform(70, 110), L.rand.uniform(28, 45), L.rand.uniform(70, 110)])


def forest_world(L):
    L.horizon()
    x0, z0, x1, z1 = L.bounds
    cx, cz = (x0 + x1) / 2, (z0 + z1) / 2
    # A wall of trees just outside the fence, then hills fading into the fog.
    for side in range(4):
        n = 12
        for i in range(n):
            f = (i + L.rand.uniform(0.1, 0.9)) / n
            out = L.rand.uniform(3, 14)
            if side == 0:
                x, z = x0 + (x1 - x0) * f, z1 + out
            elif side == 1:
                x, z = x0 + (x1 - x0) * f, z0 - out
            elif side == 2:
                x, z = x0 - out, z0 + (z1 - z0) * f
            else:
                x, z = x1 + out, z0 + (z1 - z0) * f
            h = L.rand.uniform(6, 9)
            L.scene("Tree", x, z, [3.2 * h / 6, h, 3.2 * h / 6])
    for i in range(8):
        a = (i / 8) * math.tau
        d = L.rand.uniform(80, 120)
        L.scene("Hill", cx + math.sin(a) * d, cz + math.cos(a) * d, [L.rand.uniform(50, 80), L.rand.uniform(12, 22), L.rand.uniform(40, 60)])


def yard_world(L, low=None):
    L.horizon(low=low)
    x0, z0, x1, z1 = L.bounds
    cx, cz = (x0 + x1) / 2, (z0 + z1) / 2
    # A skyline of sheds and blocks beyond the fence, chimneys behind, hills at the back.
    for i in range(16):
        a = (i / 16) * math.tau + L.rand.uniform(-0.1, 0.1)
        d = L.rand.uniform(75, 120)
        L.scene("Building", cx + math.sin(a) * d, cz + math.cos(a) * d, [L.rand.uniform(14, 30), L.rand.uniform(8, 24), L.rand.uniform(12, 22)], math.degrees(a))
    for i in range(4):
        a = (i / 4) * math.tau + 0.7
        d = L.rand.uniform(130, 160)
        L.scene("Stack", cx + math.sin(a) * d, cz + math.cos(a) * d, [4, L.rand.uniform(30, 45), 4])
    for i in range(6):
        a = (i / 6) * math.tau + 0.3
        L.scene("Hill", cx + math.sin(a) * 185, cz + math.cos(a) * 185, [L.rand.uniform(80, 120), L.rand.uniform(16, 28), 60])


def square(L, x0, z0, x1, z1, holes=(), height=3.0):
    L.floor(x0, z0, x1, z1, holes)
    L.boundary(x0, z0, x1, z1, height)
    L.fall_net()


# --- pack 1: desert compound -------------------------------------------------------------------

def level01():
    L = Level(1, E, text("Outpost Gate", "前哨大门"),
              text("A small sand-walled outpost with a gatehouse and one watchtower. Three guards hold the yard behind the sandbags. Walk up the road, use the crates for cover and clear it.",
                   "一座沙墙围起的小前哨，有一座门房和一座瞭望塔。三名守卫守在沙袋后的院子里。沿路前进，借助箱子掩护，把他们清除。"),
              "desert", "desert-morning", "clear")
    square(L, -25, -38, 25, 30)
    L.set_spawn(0, -35, toward=(0, 10))
    # The supplies lie on four crates either side of the road in.
    L.item("HealthPack", -4, -28)
    L.item("AmmoBox", 4, -28)
    L.item("Grenade", -8, -31)
    L.item("Weapon", 8, -31, weapon="Pistol")
    L.building(12, 14, 8, 6, 4)                  # gatehouse
    L.prop("Tower", -12, 16)                     # landmark
    L.prop("Sandbags", -4, 6)
    L.prop("Sandbags", 4, 6)
    L.prop("Sandbags", 0, 20, 90)
    L.crates(-10, -8)
    L.crates(9, -6, 2, 30)
    L.prop("Barrel", 15, 4)
    L.prop("Barrel", 16, 5)
    L.prop("Car", -16, -2, 20)
    L.wall(-20, 24, -6, 24)
    L.wall(6, 24, 20, 24)
    L.soldier(-4, 12, "recruit", route=[(-14, 10)])
    L.soldier(8, 20, "recruit")
    L.rusher(14, 9, "brawler")
    L.scatter("Rock", 4, -22, -20, 22, 26, gap=3)
    desert_world(L)
    return L


def level02():
    L = Level(2, E, text("Dry Wash", "干河谷"),
              text("A wrecked convoy lies in a long dry wash between rock walls. Four raiders pick through the trucks. Work north along either bank of boulders.",
                   "一支被毁的车队躺在两侧岩壁之间的干河谷里。四名劫匪在车辆间搜刮。沿任意一侧的巨石向北推进。"),
              "desert", "desert-noon", "clear")
    square(L, -18, -45, 18, 45)
    L.set_spawn(0, -41, toward=(0, 0))
    L.supplies(-9, -42)
    for i, z in enumerate((-22, -10, 4, 18, 30)):
        L.prop("Car", (-4 if i % 2 else 3), z, 10 + i * 35)
    for z in range(-34, 42, 9):
        L.prop("Rock", -14, z + L.rand.uniform(-2, 2), L.rand.uniform(0, 360), [L.rand.uniform(2.4, 4), L.rand.uniform(1.3, 2.6), L.rand.uniform(2, 3.5)])
        L.prop("Rock", 14, z + 4 + L.rand.uniform(-2, 2), L.rand.uniform(0, 360), [L.rand.uniform(2.4, 4), L.rand.uniform(1.3, 2.6), L.rand.uniform(2, 3.5)])
    L.prop("Tower", 0, 38)
    L.crates(6, -14)
    L.crates(-7, 10, 2, 60)
    L.soldier(-3, -2, "recruit", route=[(5, -2)])
    L.soldier(7, 24, "recruit")
    L.rusher(-8, 20, "brawler")
    L.soldier(2, 34, "regular", route=[(-6, 36)])
    desert_world(L)
    return L


def level03():
    L = Level(3, E, text("Pump House", "泵房"),
              text("The pump house and its water tank supply the whole valley. Five guards patrol between the tank, the pump house and the sheds. Take the tank yard from the west or cross the open ground east.",
                   "泵房和水塔供应着整个山谷。五名守卫在水塔、泵房和棚屋间巡逻。从西边夺取水塔院，或者穿过东面的空地。"),
              "desert", "desert-afternoon", "clear")
    square(L, -30, -30, 30, 30)
    L.set_spawn(-24, -25, toward=(0, 5))
    L.supplies(-18, -27, 0)
    L.building(4, 8, 12, 8, 5)                 # pump house
    L.prop("Tank", -12, 14, 0, [7, 7, 7])      # water tank: landmark
    L.prop("Tank", 18, 18, 0, [4, 4, 4])
    L.wall(-4, -4, 14, -4, 2.0)
    L.building(20, -10, 6, 5, 3.5, 90)
    L.prop("Sandbags", -8, 0)
    L.prop("Sandbags", 10, 20, 90)
    L.crates(-16, -6)
    L.crates(12, -16, 2, 45)
    L.prop("Barrel", -2, 18)
    L.prop("Barrel", -1, 19.2)
    L.prop("Car", 22, 4, 80)
    L.soldier(-6, 10, "recruit", route=[(-6, 22)])
    L.soldier(12, 2, "regular")
    L.rusher(20, 10, "brawler")
    L.soldier(0, 24, "recruit", route=[(16, 26)])
    L.rusher(-20, 6, "brawler")
    L.scatter("Rock", 5, -27, -27, 27, 27, gap=3)
    desert_world(L)
    return L


def level04():
    L = Level(4, E, text("Barracks Row", "营房街"),
              text("Three long barracks blocks stand in a row with narrow lanes between them. Six soldiers hold the lanes and the parade ground behind. Pick a lane, or flank round the end of the row.",
                   "三栋长营房并排而立，中间是狭窄的通道。六名士兵守着通道和后面的操场。选一条通道，或绕到营房尽头包抄。"),
              "desert", "desert-noon", "clear")
    square(L, -32, -32, 32, 32)
    L.set_spawn(0, -28, toward=(0, 10))
    L.supplies(-10, -29)
    for x in (-16, 0, 16):
        L.building(x, 2, 8, 22, 4.5)
    L.prop("Tower", 26, 22)
    L.prop("Sandbags", -8, -14)
    L.prop("Sandbags", 8, -14)
    L.prop("Sandbags", 0, 20, 0)
    L.crates(-26, 0)
    L.crates(26, -4, 2, 90)
    L.prop("Car", -24, 22, 120)
    L.prop("Barrel", 8, 24)
    L.prop("Barrel", -8, 26)
    L.soldier(-8, 4, "recruit", route=[(-8, 16)])
    L.soldier(8, -2, "regular", route=[(8, 12)])
    L.soldier(0, 24, "regular")
    L.rusher(-24, 12, "brawler")
    L.soldier(24, 10, "recruit", route=[(24, -10)])
    L.rusher(14, 22, "brawler")
    desert_world(L)
    return L


def level05():
    L = Level(5, E, text("Cliff Road", "崖边公路"),
              text("The road runs along the edge of a sheer cliff. A checkpoint of sandbags and a guard hut blocks it. Seven hostiles: stay off the edge, the drop is fatal.",
                   "公路沿着陡峭的悬崖边延伸。沙袋检查站和哨所挡住了去路。七名敌人：远离崖边，掉下去必死无疑。"),
              "desert", "desert-afternoon", "clear")
    # Plateau from x -30 to 12; the cliff drops to the desert floor east of it.
    L.floor(-30, -40, 12, 40, depth=18)
    L.boundary(-30, -40, 12, 40, 3.0, open_sides=("e",))
    L.cliff_death_zone(12, -60, 60, 60)
    L.fall_net()
    L.set_spawn(-6, -36, toward=(0, 0))
    L.supplies(-20, -37)
    for z in range(-30, 36, 8):       # a low kerb of rocks along the edge leaves gaps to fall through
        if z % 16 == 2:
            L.prop("Rock", 10, z, 30, [2, 1, 1.6])
    L.building(-20, 6, 8, 6, 4)
    L.prop("Sandbags", -4, 0)
    L.prop("Sandbags", 2, 0)
    L.prop("Sandbags", -1, 14, 90)
    L.prop("Car", -10, -14, 5)
    L.prop("Car", 2, 24, 170)
    L.prop("Tower", -22, 30)
    L.crates(-14, -2)
    L.crates(-2, 30, 2)
    L.soldier(-2, 4, "regular")
    L.soldier(-22, 16, "recruit", route=[(-22, 28)])
    L.rusher(4, 10, "brawler")
    L.soldier(4, 28, "regular", route=[(-8, 28)])
    L.soldier(-14, 22, "recruit")
    L.rusher(-24, -6, "brawler")
    L.soldier(-6, 34, "regular")
    L.scatter("Rock", 4, -28, -30, -12, 36, gap=3)
    desert_world(L, low=("e", -18))
    return L


def level06():
    L = Level(6, E, text("Radar Station", "雷达站"),
              text("A tall radar mast rises over a ring of sheds on the plateau. Eight defenders, some of them seasoned. Approach along the wall on the west or through the vehicle park east.",
                   "高耸的雷达天线矗立在高原的一圈棚屋之上。八名守军，其中几名是老兵。沿西侧的墙，或穿过东边的停车场接近。"),
              "desert", "desert-morning", "clear")
    square(L, -35, -35, 35, 35)
    L.set_spawn(-28, -30, toward=(0, 0))
    L.supplies(-20, -32)
    L.prop("Stack", 0, 6, 0, [2, 22, 2])        # the mast: landmark
    for a in range(0, 360, 72):
        x, z = math.sin(math.radians(a)) * 13, 6 + math.cos(math.radians(a)) * 13
        L.building(x, z, 5, 4, 3.2, a)
    L.wall(-30, -16, -30, 20, 2.2)
    for i in range(4):
        L.prop("Car", 22 + (i % 2) * 4, -16 + i * 6, 90)
    L.prop("Sandbags", -6, -10)
    L.prop("Sandbags", 8, -12, 20)
    L.crates(-20, 4)
    L.crates(18, 26, 2, 45)
    L.prop("Barrel", -2, 22)
    L.soldier(-8, 0, "regular", route=[(-8, 14)])
    L.soldier(8, 12, "regular")
    L.soldier(0, 24, "veteran")
    L.rusher(-18, 20, "brawler")
    L.soldier(20, 4, "recruit", route=[(28, 14)])
    L.rusher(14, -6, "brawler")
    L.soldier(-24, 28, "regular")
    L.soldier(26, 28, "regular", route=[(12, 30)])
    L.scatter("Rock", 6, -32, -32, 32, 32, gap=3)
    desert_world(L)
    return L


def level07():
    L = Level(7, E, text("Fuel Depot", "燃料库"),
              text("Rows of fuel tanks fill the depot behind a low wall, with barrels stacked between them. Nine guards. The tanks give cover; the open apron in front gives none.",
                   "燃料库的矮墙后排列着一排排油罐，油桶堆在其间。九名守卫。油罐可作掩护，前方的空地则毫无遮挡。"),
              "desert", "desert-dusk", "clear")
    square(L, -36, -30, 36, 36)
    L.set_spawn(0, -26, toward=(0, 14))
    L.supplies(-9, -27)
    for row, z in enumerate((6, 18, 28)):
        for x in (-24, -12, 0, 12, 24):
            if (row, x) not in ((1, 0),):
                L.prop("Tank", x + (3 if row == 1 else 0), z, 0, [6, 5 + row, 6])
    L.wall(-30, -4, -6, -4, 1.6)
    L.wall(6, -4, 30, -4, 1.6)
    L.building(-28, -16, 7, 6, 4)
    L.prop("Car", 20, -16, 75)
    for x, z in ((-6, 12), (6, 12), (-18, 24), (18, 24), (3, 22)):
        L.prop("Barrel", x, z)
    L.prop("Sandbags", 0, -10)
    L.crates(16, -8)
    L.soldier(-6, 2, "regular", route=[(-20, 2)])
    L.soldier(8, 2, "regular", route=[(22, 2)])
    L.soldier(0, 18, "veteran")
    L.rusher(-18, 13, "brawler")
    L.rusher(18, 13, "bruiser")
    L.soldier(-30, 24, "regular")
    L.soldier(30, 24, "regular", route=[(30, 10)])
    L.soldier(-6, 33, "recruit", route=[(10, 33)])
    L.soldier(26, -20, "recruit")
    desert_world(L)
    return L


def level08():
    L = Level(8, E, text("Market Square", "集市广场"),
              text("A village of flat-roofed houses around a market square with a well tower. Ten fighters hide in the streets. Three streets lead in; each is watched.",
                   "平顶房屋环绕着带水塔的集市广场。十名武装分子藏在街巷中。三条街道通向广场，每条都有人把守。"),
              "desert", "desert-afternoon", "clear")
    square(L, -34, -34, 34, 34)
    L.set_spawn(0, -30, toward=(0, 0))
    L.supplies(-10, -31)
    L.prop("Tower", 0, 4)                      # the well tower in the square
    for (x, z, w, d, h) in ((-18, -14, 10, 8, 4), (18, -14, 10, 8, 5), (-20, 6, 8, 12, 4.5), (20, 8, 8, 10, 4),
                            (-16, 24, 12, 8, 5), (16, 24, 10, 8, 4.5), (-4, 24, 4, 6, 3.5), (-28, -28, 6, 6, 3.5)):
        L.building(x, z, w, d, h)
    L.prop("Car", 6, -6, 30)
    L.prop("Sandbags", -6, 14)
    L.prop("Sandbags", 8, 16, 0)
    L.crates(-8, -4)
    L.crates(9, 6, 2, 90)
    L.prop("Barrel", -10, 10)
    L.prop("Barrel", 27, -26)
    L.soldier(-6, 8, "regular")
    L.soldier(7, 0, "regular", route=[(7, 12)])
    L.soldier(-28, 8, "veteran", route=[(-28, 20)])
    L.soldier(28, 0, "regular")
    L.rusher(0, 28, "bruiser")
    L.soldier(6, 30, "veteran")
    L.rusher(-26, 30, "brawler")
    L.soldier(-10, -20, "regular")
    L.soldier(26, 30, "regular", route=[(26, 18)])
    L.rusher(10, -24, "brawler")
    desert_world(L)
    return L


def level09():
    L = Level(9, E, text("Bunker Line", "碉堡防线"),
              text("Three staggered lines of sandbags and concrete bunkers cross the flats toward the command post. Eleven defenders, veterans at the back. Leapfrog from bunker to bunker.",
                   "三道交错的沙袋和混凝土碉堡横贯平地，通向指挥所。十一名守军，后排是老兵。从一个碉堡跃进到另一个。"),
              "desert", "desert-noon", "clear")
    square(L, -40, -40, 40, 40)
    L.set_spawn(0, -36, toward=(0, 0))
    L.supplies(-10, -37)
    for row, z in enumerate((-18, 0, 18)):
        shift = 8 if row % 2 else 0
        for x in (-28, -12, 4, 20):
            L.building(x + shift, z, 5, 4, 2.4)
            L.prop("Sandbags", x + shift + 5.5, z - 1)
    L.building(0, 32, 14, 8, 5)                # the command post
    L.prop("Stack", 12, 34, 0, [1.2, 14, 1.2])  # its radio mast
    L.prop("Car", -30, 30, 60)
    L.crates(-34, -10)
    L.crates(34, 8, 2, 90)
    for (x, z, tier) in ((-20, -14, "regular"), (10, -14, "regular"), (-4, 4, "veteran"), (24, 4, "regular"),
                         (-30, 22, "veteran"), (12, 22, "veteran"), (-6, 28, "elite"), (30, 30, "regular")):
        L.soldier(x, z, tier)
    L.rusher(-14, 8, "bruiser")
    L.rusher(30, -8, "brawler")
    L.rusher(20, 30, "bruiser")
    desert_world(L)
    return L


def level10():
    L = Level(10, E, text("Sand Fort", "沙漠要塞"),
              text("The old fort: high walls with a tower at each corner, a gate in the south wall and a breach in the east, and the keep in the middle. Thirteen defenders. This is the pack's last stand.",
                   "古老的要塞：高墙四角各有一座塔，南墙有门，东墙有缺口，中间是主堡。十三名守军。这是本章的最后一战。"),
              "desert", "desert-dusk", "clear")
    square(L, -42, -42, 42, 42)
    L.set_spawn(0, -38, toward=(0, 0))
    L.supplies(-10, -39)
    # Fort walls from -22 to 22; gate at x -3..3 south, breach at z 2..8 east.
    h = 4.0
    L.wall(-22, -22, -3, -22, h, 1)
    L.wall(3, -22, 22, -22, h, 1)
    L.wall(-22, 22.5, 22, 22.5, h, 1)
    L.wall(-22.5, -21.5, -22.5, 22, h + 0.3, 1)
    L.wall(22.5, -21.5, 22.5, 2, h + 0.3, 1)
    L.wall(22.5, 8, 22.5, 22, h + 0.3, 1)
    for x, z in ((-26, -26), (26, -26), (-26, 26), (26, 26)):
        L.prop("Tower", x, z)
    L.building(0, 6, 12, 10, 7)                # the keep
    L.prop("Sandbags", -6, -14)
    L.prop("Sandbags", 6, -14)
    L.prop("Sandbags", 14, 4, 90)
    L.crates(-14, -8)
    L.crates(14, 14, 2, 45)
    L.prop("Car", -14, 14, 90)
    L.prop("Car", 30, -8, 10)
    L.prop("Barrel", 10, -6)
    for (x, z, tier, route) in ((-4, -17, "veteran", [(4, -17)]), (-16, 0, "veteran", []), (16, -8, "regular", [(16, 0)]),
                                (0, 16, "elite", []), (-16, 18, "veteran", [(-8, 18)]), (12, 18, "veteran", []),
                                (-32, 0, "regular", [(-32, 30)]), (32, 24, "regular", []), (-8, 0, "elite", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((8, -18, "bruiser"), (-10, 10, "bruiser"), (18, 10, "berserker"), (-30, 32, "brawler")):
        L.rusher(x, z, tier)
    desert_world(L, mountains=6)
    return L


# --- pack 2: forest and river with fog ---------------------------------------------------------

def forest_square(L, x0, z0, x1, z1, holes=()):
    L.floor(x0, z0, x1, z1, holes, depth=8)
    L.boundary(x0, z0, x1, z1, 2.6)
    L.fall_net()


def level11():
    L = Level(11, R, text("Ford Crossing", "浅滩渡口"),
              text("Fog lies on a river that cuts the wood from east to west. A plank bridge crosses it on the west, a stony ford on the east. Eight raiders camp on the far bank.",
                   "雾气笼罩着横贯树林的河流。西边有一座木桥，东边有一处石滩可以涉水。八名劫匪在对岸扎营。"),
              "forest", "forest", "forest")
    forest_square(L, -35, -35, 35, 35, holes=[(-35, 0, 8, 7), (14, 0, 35, 7)])
    # The strip x 8..14 is left as ground: the ford, with a little water over it.
    L.water.append(dict(min=[8, 0], max=[14, 7], top=0.25))
    L.river_x(0, 7, -35, 8, crossings=[(-18, 4)])
    L.river_x(0, 7, 14, 35)
    L.set_spawn(-4, -30, toward=(0, 10))
    L.supplies(-14, -31)
    L.prop("Tent", -10, 18, 20)
    L.prop("Tent", 4, 20, 160)
    L.prop("Tent", 20, 16, 80)
    L.prop("Log", -2, 14, 90)
    L.prop("Log", 14, 24, 30)
    L.prop("Rock", 18, -6, 40)
    L.prop("Rock", -22, -10, 10)
    L.crates(0, 26)
    L.prop("Tower", -26, 26)
    L.soldier(-12, 12, "regular", route=[(-22, 12)])
    L.soldier(6, 12, "regular")
    L.soldier(22, 24, "regular", route=[(22, 12)])
    L.rusher(-4, 22, "brawler")
    L.soldier(-24, 20, "recruit")
    L.soldier(12, 30, "regular")
    L.rusher(26, 10, "brawler")
    L.soldier(-14, 30, "recruit", route=[(-2, 31)])
    L.scatter("Tree", 18, -33, -33, 33, -4, gap=2.5)
    L.scatter("Tree", 14, -33, 10, 33, 33, gap=2.5)
    forest_world(L)
    return L


def level12():
    L = Level(12, R, text("Logging Camp", "伐木营地"),
              text("A clearing full of log piles, tents and a sawmill shed, ringed by thick pines. Nine loggers turned raiders. Slip in through the trees from the south or the west.",
                   "空地上堆满了原木、帐篷和一座锯木棚，四周是茂密的松林。九名伐木工变成了劫匪。从南面或西面的林间潜入。"),
              "forest", "forest", "forest")
    forest_square(L, -32, -32, 32, 32)
    L.set_spawn(-24, -26, toward=(2, 6))
    L.supplies(-16, -28, 0)
    L.building(6, 12, 12, 7, 4.5)                 # sawmill
    for (x, z, yaw) in ((-6, 4, 90), (-6, 5.2, 90), (14, -2, 0), (-14, 16, 45), (2, -6, 90), (20, 20, 0)):
        if (x, z) != (-6, 5.2):
            L.prop("Log", x, z, yaw)
    L.prop("Tent", -14, -2, 30)
    L.prop("Tent", 18, 4, 100)
    L.prop("Tent", -2, 22, 0)
    L.prop("Car", 14, -14, 60)
    L.crates(-4, 12)
    L.crates(20, 12, 2, 90)
    L.prop("Tower", -22, 22)
    L.soldier(-8, 10, "regular", route=[(-8, 20)])
    L.soldier(6, 4, "regular", route=[(16, 6)])
    L.soldier(10, 22, "veteran")
    L.rusher(-18, 6, "brawler")
    L.soldier(24, -6, "regular")
    L.rusher(-4, -12, "brawler")
    L.soldier(-16, 26, "regular", route=[(-4, 28)])
    L.soldier(24, 26, "regular")
    L.rusher(2, 28, "bruiser")
    L.scatter("Tree", 30, -30, -30, 30, 30, gap=3)
    forest_world(L)
    return L


def level13():
    L = Level(13, R, text("Old Farm", "旧农场"),
              text("A farmhouse and a barn behind stone field walls, a river along the north edge. Ten hostiles wait in ambush among the walls. Cross the fields low and fast.",
                   "石砌田埂后面是一座农舍和一座谷仓，北边有一条河。十名敌人在田埂间埋伏。低姿快速穿过田地。"),
              "forest", "forest", "forest")
    forest_square(L, -36, -36, 36, 36, holes=[(-36, 26, 36, 32)])
    L.river_x(26, 32, -36, 36, crossings=[(12, 4)])
    L.set_spawn(0, -32, toward=(0, 6))
    L.supplies(-10, -33)
    L.building(-10, 12, 12, 8, 6)      # farmhouse
    L.building(14, 10, 10, 14, 7)      # barn
    for (x0, z0, x1, z1) in ((-30, -14, -8, -14), (4, -14, 28, -14), (-30, 0, -20, 0), (-2, 0, 8, 0), (26, 0, 30, 0)):
        L.wall(x0, z0, x1, z1, 1.2, 0.6)
    L.prop("Car", -22, 18, 40)
    L.prop("Log", 0, 22, 90)
    L.crates(-2, 8)
    L.prop("Barrel", 22, 20)
    L.prop("Barrel", 23, 21.2)
    L.soldier(-16, -8, "regular", route=[(-26, -8)])
    L.soldier(14, -8, "regular")
    L.soldier(-24, 8, "veteran")
    L.soldier(4, 14, "regular", route=[(4, 22)])
    L.rusher(-4, 2, "bruiser")
    L.soldier(24, 2, "regular", route=[(30, 16)])
    L.rusher(-28, 20, "brawler")
    L.soldier(-2, 20, "veteran")
    L.soldier(20, 34, "regular", route=[(0, 34)])
    L.rusher(28, 12, "brawler")
    L.scatter("Tree", 12, -34, -34, 34, -18, gap=3)
    L.scatter("Tree", 8, -34, 33, 34, 35.5, gap=1)
    forest_world(L)
    return L


def level14():
    L = Level(14, R, text("Radio Post", "无线电站"),
              text("A radio mast stands in a clearing on the far side of a creek, with two footbridges and a hut beside it. Eleven men guard it. Silence the post before it calls for help.",
                   "无线电天线矗立在小溪对岸的空地上，旁边有两座小桥和一间小屋。十一人守卫着它。在它呼叫增援前让它闭嘴。"),
              "forest", "forest", "forest-thick")
    forest_square(L, -30, -38, 30, 38, holes=[(-30, -6, 30, -1)])
    L.river_x(-6, -1, -30, 30, crossings=[(-16, 3), (14, 3)])
    L.set_spawn(0, -34, toward=(0, 10))
    L.supplies(-10, -35)
    L.prop("Stack", 0, 18, 0, [1, 20, 1])       # the radio mast
    L.building(-8, 20, 6, 5, 3.5)
    L.prop("Sandbags", 4, 12)
    L.prop("Sandbags", -4, 28, 0)
    L.prop("Rock", 20, 10, 60, [4, 2.5, 3])
    L.prop("Rock", -22, 8, 20, [3.5, 2, 3])
    L.crates(10, 24)
    L.prop("Log", 16, -16, 20)
    L.prop("Log", -14, -20, 80)
    L.soldier(-16, 4, "regular", route=[(-16, 12)])
    L.soldier(14, 4, "regular", route=[(14, 14)])
    L.soldier(4, 20, "veteran")
    L.soldier(-4, 34, "veteran", route=[(10, 34)])
    L.rusher(-22, 20, "bruiser")
    L.rusher(22, 26, "bruiser")
    L.soldier(22, -20, "regular")
    L.soldier(-24, 30, "regular")
    L.soldier(8, 8, "regular")
    L.rusher(0, -14, "brawler")
    L.soldier(-6, 12, "veteran")
    L.scatter("Tree", 14, -28, -36, 28, -9, gap=3)
    L.scatter("Tree", 16, -28, 2, 28, 36, gap=3)
    forest_world(L)
    return L


def level15():
    L = Level(15, R, text("Marsh Village", "沼泽村"),
              text("Huts on three islands in a marsh, joined by plank bridges over the channels. Twelve occupiers. Clear the village island by island; the water is deep.",
                   "沼泽中三座小岛上的棚屋，由跨越水道的木桥相连。十二名占领者。逐岛清理村庄；水很深。"),
              "forest", "forest", "forest-thick")
    # Channels: one east-west at z 4..10, one north-south at x -4..2 north of it.
    forest_square(L, -34, -34, 34, 34, holes=[(-34, 4, 34, 10), (-4, 10, 2, 34)])
    L.river_x(4, 10, -34, 34, crossings=[(-20, 3.5), (18, 3.5)])
    L.river_z(-4, 2, 10, 34, crossings=[(22, 3.5)])
    L.set_spawn(0, -30, toward=(0, 10))
    L.supplies(-10, -31)
    for (x, z, yaw) in ((-20, -8, 0), (10, -12, 90), (-18, 22, 0), (-26, 28, 90), (14, 24, 0), (24, 18, 90)):
        L.building(x, z, 6, 5, 3.6, yaw)
    L.prop("Tower", 26, 30)
    L.prop("Log", 0, -10, 0)
    L.crates(-10, 18)
    L.crates(8, 16, 2, 90)
    L.prop("Rock", 22, -20, 10)
    for (x, z, tier, route) in ((-10, -2, "regular", [(-26, -2)]), (20, -4, "veteran", []), (-14, 28, "veteran", [(-24, 16)]),
                                (12, 30, "veteran", []), (24, 24, "regular", [(28, 14)]), (-28, 14, "regular", []),
                                (8, 22, "regular", []), (-8, 14, "veteran", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((0, -14, "brawler"), (-20, 30, "bruiser"), (18, 14, "bruiser"), (28, -12, "brawler")):
        L.rusher(x, z, tier)
    L.scatter("Tree", 14, -32, -32, 32, 1, gap=3)
    L.scatter("Tree", 6, -32, 12, -6, 32, gap=3)
    L.scatter("Tree", 6, 4, 12, 32, 32, gap=3)
    forest_world(L)
    return L


def level16():
    L = Level(16, R, text("Pine Ridge", "松岭"),
              text("A long ridge of boulders splits the pine wood in two, with a pass at each end and a lookout tower on the crest. Thirteen scouts roam both sides. Hunt them before they report back.",
                   "一道长长的巨石山脊把松林一分为二，两端各有一个山口，山顶有一座瞭望塔。十三名侦察兵在两侧游荡。在他们回去报告前猎杀他们。"),
              "forest", "forest", "forest-thick")
    forest_square(L, -38, -38, 38, 38)
    L.set_spawn(-30, -32, toward=(0, 0))
    L.supplies(-22, -34, 0)
    # The ridge runs south-west to north-east, broken by two passes.
    for i in range(15):
        f = i / 14
        x, z = -26 + 52 * f, -20 + 44 * f
        if i in (2, 3, 11, 12):
            continue
        L.prop("Rock", x, z, i * 47, [4.2, 3.2 + (i % 3) * 0.6, 3.6])
    L.prop("Tower", 2, 4)
    L.prop("Log", -20, 6, 20)
    L.prop("Log", 16, -18, 110)
    L.prop("Tent", 26, -4, 40)
    L.crates(-8, 20)
    L.crates(20, -28, 2, 30)
    for (x, z, tier, route) in ((-12, 12, "veteran", [(-24, 20)]), (10, -10, "veteran", [(24, -8)]), (-2, 26, "regular", []),
                                (26, 8, "veteran", []), (-28, 28, "regular", [(-14, 32)]), (30, 30, "veteran", []),
                                (8, -28, "regular", [(20, -20)]), (-4, -12, "regular", []), (14, 24, "elite", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-18, -6, "bruiser"), (20, 14, "bruiser"), (-30, 8, "brawler"), (30, -24, "bruiser")):
        L.rusher(x, z, tier)
    L.scatter("Tree", 36, -36, -36, 36, 36, gap=3)
    forest_world(L)
    return L


def level17():
    L = Level(17, R, text("Twin Bridges", "双桥"),
              text("A wide river runs north to south with an island in the middle: one bridge reaches it from each bank. Fourteen guards hold both banks and the island. Secure the crossing.",
                   "一条宽阔的河流自北向南流淌，河中央有一座小岛：两岸各有一座桥通往岛上。十四名守卫控制着两岸和小岛。夺取渡口。"),
              "forest", "forest", "forest")
    # River x -8..8 minus the island x -3..3, z -8..8.
    L.floor(-40, -32, 40, 32, holes=[(-8, -32, -3, 32), (3, -32, 8, 32), (-3, -32, 3, -8), (-3, 8, 3, 32)], depth=8)
    L.boundary(-40, -32, 40, 32, 2.6)
    L.fall_net()
    L.river_z(-8, -3, -32, 32, crossings=[(2, 3.5)])
    L.river_z(3, 8, -32, 32, crossings=[(-3, 3.5)])
    L.river_z(-3, 3, -32, -8)
    L.river_z(-3, 3, 8, 32)
    L.set_spawn(-34, -26, toward=(0, 0))
    L.supplies(-34, -18, 90)
    L.building(0, 4, 4, 3, 3)                    # a hut on the island
    L.prop("Sandbags", 0, -4, 0)
    L.prop("Tower", 26, 22)
    L.building(24, -10, 8, 6, 4)
    L.prop("Tent", -22, 16, 60)
    L.prop("Log", -18, -6, 0)
    L.crates(18, 6)
    L.crates(-22, 26, 2)
    for (x, z, tier, route) in ((-16, 4, "veteran", [(-16, 16)]), (-26, 0, "regular", []), (0, -6.5, "veteran", []),
                                (18, 0, "veteran", [(18, 14)]), (30, 6, "regular", []), (32, -22, "regular", [(14, -24)]),
                                (22, 26, "elite", []), (-14, -20, "regular", []), (12, 22, "veteran", []), (-28, 24, "regular", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-12, -2, "bruiser"), (14, -14, "bruiser"), (34, 18, "brawler"), (1, 6.5, "brawler")):
        L.rusher(x, z, tier)
    L.scatter("Tree", 16, -38, -30, -10, 30, gap=3)
    L.scatter("Tree", 16, 10, -30, 38, 30, gap=3)
    forest_world(L)
    return L


def level18():
    L = Level(18, R, text("Hidden Cache", "隐藏的军火库"),
              text("A weapons cache lies hidden in a hollow of rocks, reached by narrow passages between the boulders. Fifteen guards, some posted on the rocks' edges. Find a way through the maze.",
                   "一处军火库隐藏在岩石环绕的洼地中，只能通过巨石间的狭窄通道进入。十五名守卫，有的守在岩石边。找到穿越迷宫的路。"),
              "forest", "forest", "forest-thick")
    forest_square(L, -34, -34, 34, 34)
    L.set_spawn(0, -30, toward=(0, 0))
    L.supplies(-10, -31)
    # A ring of big rocks round the hollow, with four gaps, and an outer half ring.
    for i in range(20):
        a = i / 20 * math.tau
        if i in (0, 5, 10, 15):
            continue
        L.prop("Rock", math.sin(a) * 15, math.cos(a) * 15, math.degrees(a) + 90, [5, 3.4, 3.5])
    for i in range(12):
        a = (i / 12) * math.tau + 0.26
        if i in (3, 9):
            continue
        L.prop("Rock", math.sin(a) * 25, math.cos(a) * 25, math.degrees(a) + 90, [4.5, 2.6, 3])
    L.crates(-2, 2)
    L.crates(3, -3, 2, 90)
    L.prop("Tent", 0, 7, 90)
    L.prop("Barrel", -5, -4)
    for (x, z, tier, route) in ((-6, 4, "veteran", []), (6, 4, "veteran", [(6, -6)]), (0, 11, "elite", []),
                                (-20, 0, "regular", [(-20, 12)]), (20, 0, "veteran", [(20, -12)]), (0, 20, "veteran", []),
                                (-20, -20, "regular", []), (20, 20, "regular", [(28, 28)]), (-28, 26, "veteran", []),
                                (28, -28, "regular", []), (-4, -20, "regular", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-8, -8, "bruiser"), (8, 10, "berserker"), (-22, 22, "bruiser"), (24, -6, "bruiser")):
        L.rusher(x, z, tier)
    L.scatter("Tree", 26, -32, -32, 32, 32, gap=2.5)
    forest_world(L)
    return L


def level19():
    L = Level(19, R, text("Fog Quarry", "雾中采石场"),
              text("An open quarry pit yawns in the middle of the wood, its walls sheer; a crane tower stands at the rim and a path runs all the way round. Sixteen fighters in the mist. Do not fall in.",
                   "树林中央张开一个露天采石坑，坑壁陡峭；坑边立着一座塔吊，一条小路环绕四周。雾中有十六名武装分子。别掉下去。"),
              "forest", "forest", "forest-thick")
    forest_square(L, -36, -36, 36, 36, holes=[(-12, -8, 12, 12)])
    L.pit(-12, -8, 12, 12)
    L.set_spawn(0, -32, toward=(0, 0))
    L.supplies(-10, -33)
    L.prop("Tower", 15, 15)
    L.building(-22, 20, 8, 6, 4)
    L.prop("Car", 20, -16, 30)
    for x in range(-10, 12, 5):
        L.prop("Rock", x, -10.5, x * 13, [2, 1.1, 1.2]) if x not in (0,) else None
    L.prop("Sandbags", -16, 0, 90)
    L.prop("Sandbags", 16, 2, 90)
    L.crates(22, 24)
    L.crates(-26, -14, 2, 90)
    L.prop("Log", 0, 22, 90)
    for (x, z, tier, route) in ((-18, -6, "veteran", [(-18, 8)]), (18, -4, "veteran", [(18, 10)]), (0, 16, "elite", [(-10, 16)]),
                                (-28, 26, "veteran", []), (28, 28, "veteran", []), (26, -28, "regular", [(12, -26)]),
                                (-28, -4, "regular", []), (8, 28, "veteran", []), (-8, 30, "regular", []), (14, -14, "veteran", []),
                                (-14, -16, "regular", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-20, 14, "bruiser"), (22, 18, "berserker"), (0, -18, "bruiser"), (-30, 12, "bruiser"), (30, 4, "brawler")):
        L.rusher(x, z, tier)
    L.scatter("Tree", 24, -34, -34, 34, 34, gap=3)
    forest_world(L)
    return L


def level20():
    L = Level(20, R, text("Forest HQ", "森林指挥部"),
              text("The enemy's forest headquarters: a log palisade round a command hall and tents, a river along the south with one bridge to the gate and a second gap in the north wall. Eighteen defenders. End the pack here.",
                   "敌人的森林指挥部：原木栅栏围着指挥大厅和帐篷，南边一条河，只有一座桥通向大门，北墙还有第二个缺口。十八名守军。在这里结束本章。"),
              "forest", "forest", "forest-thick")
    forest_square(L, -40, -40, 40, 40, holes=[(-40, -24, 40, -18)])
    L.river_x(-24, -18, -40, 40, crossings=[(0, 4), (-30, 3)])
    L.set_spawn(6, -36, toward=(0, 0))
    L.supplies(-4, -37)
    # Palisade from -20 to 20 (x) and -10 to 26 (z); gate south at x -3..3, gap north at x 8..14.
    h = 3.2
    L.wall(-20, -10, -3, -10, h, 0.8)
    L.wall(3, -10, 20, -10, h, 0.8)
    L.wall(-20, 26.4, 8, 26.4, h, 0.8)
    L.wall(14, 26.4, 20, 26.4, h, 0.8)
    L.wall(-20.4, -9.6, -20.4, 26, h + 0.3, 0.8)
    L.wall(20.4, -9.6, 20.4, 26, h + 0.3, 0.8)
    L.building(0, 12, 14, 9, 6)
    L.prop("Tent", -12, 0, 0)
    L.prop("Tent", 12, 0, 0)
    L.prop("Tent", -12, 20, 90)
    L.prop("Tower", -26, 30)
    L.prop("Tower", 26, 30)
    L.prop("Sandbags", 0, -4)
    L.crates(10, 20)
    L.crates(-6, 2, 2, 90)
    for (x, z, tier, route) in ((-4, -6, "veteran", [(4, -6)]), (-16, 8, "veteran", []), (16, 8, "veteran", [(16, 20)]),
                                (0, 20, "elite", []), (-8, 22, "elite", []), (6, 4, "veteran", []), (-30, 10, "veteran", [(-30, 28)]),
                                (30, 10, "veteran", [(30, -8)]), (0, 34, "elite", [(-16, 34)]), (24, -12, "regular", []),
                                (-26, -10, "regular", []), (12, 32, "veteran", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-10, 12, "berserker"), (10, -4, "bruiser"), (-34, 0, "bruiser"), (34, 20, "bruiser"), (-14, 32, "berserker"), (18, -14, "bruiser")):
        L.rusher(x, z, tier)
    L.scatter("Tree", 16, -38, -16, 38, -12, gap=2.5)
    L.scatter("Tree", 12, -38, -38, 38, -27, gap=2.5)
    L.scatter("Tree", 10, -38, 28, 38, 38, gap=2.5)
    forest_world(L)
    return L


# --- pack 3: industrial yard -------------------------------------------------------------------

def yard_square(L, x0, z0, x1, z1, holes=()):
    L.floor(x0, z0, x1, z1, holes, depth=14)
    L.boundary(x0, z0, x1, z1, 3.2)
    L.fall_net()


def level21():
    L = Level(21, C, text("Rail Yard", "铁路货场"),
              text("Long trains of freight wagons stand on the sidings of a rusted rail yard, with a signal tower at the far end. Twelve hostiles move between the wagons. Cross between the trains where the gaps are.",
                   "锈迹斑斑的铁路货场里，长长的货车停在侧线上，尽头有一座信号塔。十二名敌人在车厢之间移动。从列车的空隙间穿过去。"),
              "yard", "yard-overcast", "clear")
    yard_square(L, -36, -36, 36, 36)
    L.set_spawn(-30, -30, toward=(0, 0))
    L.supplies(-22, -32, 0)
    for i, x in enumerate((-20, -8, 4, 16, 28)):
        for j in range(5):
            z = -24 + j * 12 + (4 if i % 2 else 0)
            if (i + j) % 4 != 3 and z < 30:
                L.prop("Container", x, z, 0)
    L.prop("Tower", 30, 32)
    L.building(-28, 20, 8, 12, 5)
    L.prop("Barrel", -14, -30)
    L.prop("Barrel", 10, 30)
    L.crates(-26, 0)
    for (x, z, tier, route) in ((-14, -8, "veteran", [(-14, 8)]), (-2, 4, "veteran", []), (10, -12, "regular", [(10, 10)]),
                                (22, 0, "veteran", []), (-2, 26, "regular", [(-14, 28)]), (22, 28, "veteran", []),
                                (34, -20, "regular", []), (-20, 30, "regular", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-14, 16, "bruiser"), (10, 20, "bruiser"), (22, -22, "bruiser"), (-2, -20, "brawler")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level22():
    L = Level(22, C, text("Foundry", "铸造厂"),
              text("The foundry hall stands between two chimney stacks, with a slag pit open beside it and ingot crates on the floor. Thirteen heavy infantry. Break their line without falling into the pit.",
                   "铸造车间矗立在两座烟囱之间，旁边是敞开的矿渣坑，地上堆着钢锭箱。十三名重装步兵。突破他们的防线，别掉进坑里。"),
              "yard", "yard-evening", "clear")
    yard_square(L, -34, -34, 34, 34, holes=[(8, -6, 20, 6)])
    L.pit(8, -6, 20, 6)
    L.set_spawn(-28, -28, toward=(0, 0))
    L.supplies(-20, -30, 0)
    L.building(-10, 10, 16, 12, 8)         # foundry hall
    L.prop("Stack", -22, 20, 0, [3, 26, 3])
    L.prop("Stack", 2, 24, 0, [3, 30, 3])
    for (x, z) in ((-4, -10), (-10, -14), (24, -14), (26, 14), (4, -20)):
        L.crates(x, z, 2, x * 7)
    L.prop("Barrel", 7, 8)
    L.prop("Barrel", 21, 8)
    L.prop("Container", 26, -2, 0)
    L.prop("Sandbags", -20, -6, 90)
    L.prop("Tank", 22, 26, 0, [5, 6, 5])
    for (x, z, tier, route) in ((-20, 4, "veteran", [(-20, -14)]), (0, 4, "veteran", []), (14, 10, "elite", [(24, 8)]),
                                (14, -12, "veteran", []), (-4, 24, "veteran", [(-14, 28)]), (28, 28, "regular", []),
                                (28, -26, "veteran", [(10, -28)]), (-28, 28, "regular", []), (30, 6, "veteran", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-14, -4, "bruiser"), (4, 12, "berserker"), (20, 18, "bruiser"), (6, -28, "bruiser")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level23():
    L = Level(23, C, text("Harbour Docks", "港口码头"),
              text("Container stacks line a quay whose north edge drops into the harbour; two crane towers tower over the berths. Fourteen dock guards, a marksman among them. Take the docks back.",
                   "集装箱堆沿着码头排列，码头北沿直落港湾；两座起重塔高耸在泊位上方。十四名码头守卫，其中有一名神枪手。夺回码头。"),
              "yard", "yard-morning", "clear")
    L.floor(-40, -30, 40, 26, depth=10)
    L.boundary(-40, -30, 40, 26, 3.2, open_sides=("n",))
    L.water.append(dict(min=[-300, 26], max=[300, 300], top=-2))
    L.zones.append(dict(min=[-60, -9, 26], max=[60, -3, 60]))
    L.fall_net()
    for x in range(-36, 40, 12):
        L.prop("Sandbags", x, 24.8, 0) if x % 24 == 0 else None
    L.set_spawn(0, -26, toward=(0, 10))
    L.supplies(-10, -27)
    L.prop("Tower", -20, 20)
    L.prop("Tower", 18, 20)
    for (x, z, yaw, stack) in ((-30, -10, 0, 1), (-26, 8, 90, 2), (-10, -4, 0, 2), (4, 6, 90, 1), (20, -8, 0, 2), (30, 6, 90, 1), (-4, 16, 90, 1)):
        L.prop("Container", x, z, yaw)
        if stack > 1:
            L.prop("Container", x, z, yaw, y=2.6)
    L.building(30, -22, 10, 8, 5)
    L.crates(-18, -18)
    L.crates(10, -16, 2, 90)
    L.prop("Car", -32, -24, 80)
    L.prop("Barrel", 8, 18)
    for (x, z, tier, route) in ((-18, 0, "veteran", [(-18, 14)]), (-2, 2, "veteran", []), (12, -2, "veteran", [(12, 12)]),
                                (26, 14, "elite", []), (-30, 18, "veteran", []), (0, 22, "veteran", [(-12, 22)]),
                                (34, -6, "regular", []), (-34, -2, "regular", [(-34, -18)]), (20, 2, "veteran", []), (-8, 10, "elite", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-22, -8, "bruiser"), (14, 20, "berserker"), (24, -14, "bruiser"), (-12, 20, "bruiser")):
        L.rusher(x, z, tier)
    yard_world(L, low=("n", -9))
    return L


def level24():
    L = Level(24, C, text("Steelworks", "钢铁厂"),
              text("Blast furnace tanks stand in a grid at the steelworks, with two tall stacks and a cooling yard of crates behind. Fifteen defenders fight among the furnaces. Find and defeat them all.",
                   "钢铁厂里高炉罐排成网格，有两座高烟囱，后面是堆满箱子的冷却场。十五名守军在高炉间作战。找到并消灭他们所有人。"),
              "yard", "yard-evening", "clear")
    yard_square(L, -38, -38, 38, 38)
    L.set_spawn(-32, -32, toward=(0, 0))
    L.supplies(-24, -34, 0)
    for ix, x in enumerate((-18, -4, 10, 24)):
        for iz, z in enumerate((-16, -2, 12)):
            if (ix + iz) % 3 != 1:
                L.prop("Tank", x, z, 0, [6.5, 8 + (ix % 2) * 2, 6.5])
    L.prop("Stack", -28, 28, 0, [3.5, 32, 3.5])
    L.prop("Stack", 30, -28, 0, [3.5, 28, 3.5])
    for x in range(-24, 28, 8):
        L.crates(x, 27, 2, x * 3)
    L.building(-30, 0, 6, 18, 6)
    L.wall(10, -28, 24, -28, 2)
    for (x, z, tier, route) in ((-11, -9, "veteran", [(-11, 5)]), (3, -9, "veteran", []), (17, 5, "elite", [(17, -9)]),
                                (3, 19, "veteran", []), (-18, 20, "veteran", [(-4, 20)]), (31, 20, "veteran", []),
                                (31, -14, "regular", []), (-22, -28, "regular", [(-6, -28)]), (18, 33, "elite", []),
                                (-34, 30, "veteran", []), (-11, 5, "veteran", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((10, -22, "bruiser"), (-24, 10, "berserker"), (24, 12, "bruiser"), (-4, 33, "bruiser")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level25():
    L = Level(25, C, text("Scrapyard", "废车场"),
              text("A scrapyard fortress: walls of crushed cars and junk form a maze with a crane tower in its heart. Sixteen scavengers know every turn. Smash through it.",
                   "废车场堡垒：压扁的汽车和废铁堆成的墙构成迷宫，中心立着一座起重塔。十六名拾荒者熟悉每个拐角。杀出一条路。"),
              "yard", "yard-overcast", "clear")
    yard_square(L, -36, -36, 36, 36)
    L.set_spawn(0, -32, toward=(0, 0))
    L.supplies(-10, -33)
    L.prop("Tower", 0, 4)
    # Junk walls: a rough maze of car wrecks and low walls with openings.
    for (x, z, yaw) in ((-24, -20, 90), (-16, -20, 90), (12, -20, 90), (20, -20, 90), (-26, -4, 0), (-26, 4, 0), (26, -6, 0), (26, 2, 0),
                        (-10, 14, 90), (14, 16, 90), (-22, 24, 30), (22, 26, 150), (-6, -10, 90), (8, -10, 90)):
        L.prop("Car", x, z, yaw)
    for (x0, z0, x1, z1) in ((-11, -26, -11, -14), (14, -30, 14, -24), (-30, 10, -18, 10), (18, 8, 30, 8), (-4, 20, 6, 20), (-30, -30, -22, -30)):
        L.wall(x0, z0, x1, z1, 2.2, 0.8)
    L.prop("Container", -8, 30, 90)
    L.prop("Container", 18, -32, 90)
    L.crates(8, 28)
    L.crates(-20, 0, 2, 90)
    for (x, z, tier, route) in ((-20, -12, "veteran", [(-8, -14)]), (20, -12, "veteran", []), (-4, 8, "elite", []),
                                (8, 8, "veteran", [(8, -2)]), (-20, 18, "veteran", []), (20, 18, "veteran", [(30, 18)]),
                                (0, 28, "elite", []), (-30, 30, "veteran", []), (30, 30, "veteran", []), (30, -24, "regular", [(24, -30)]),
                                (-32, -12, "regular", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-12, 2, "berserker"), (14, 0, "bruiser"), (-28, 20, "bruiser"), (26, -16, "berserker"), (4, -22, "bruiser")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level26():
    L = Level(26, C, text("Tank Depot", "坦克库"),
              text("Three big hangars face an open apron at the tank depot, fuel tanks behind them and a guard tower over the apron. Seventeen guards around the clock. Clear the hangars and the yard behind.",
                   "坦克库的三座大机库面朝开阔的停机坪，后面是油罐，停机坪旁有一座岗楼。十七名守卫昼夜值守。清理机库和后面的院子。"),
              "yard", "yard-morning", "clear")
    yard_square(L, -40, -40, 40, 40)
    L.set_spawn(0, -36, toward=(0, 0))
    L.supplies(-10, -37)
    for x in (-24, 0, 24):
        L.building(x, 14, 16, 14, 9)
    for x in (-30, -18, 18, 30):
        L.prop("Tank", x, 32, 0, [5, 5, 5])
    L.prop("Tower", 14, -28)
    L.prop("Sandbags", -6, -18)
    L.prop("Sandbags", 6, -18)
    L.prop("Sandbags", -20, -4, 20)
    L.prop("Sandbags", 20, -4, -20)
    L.prop("Car", -30, -14, 40)
    L.prop("Car", 32, -16, 100)
    L.crates(-12, -6)
    L.crates(12, -8, 2, 90)
    L.crates(0, 30)
    for (x, z, tier, route) in ((-12, 2, "veteran", [(12, 2)]), (-24, 4, "veteran", []), (24, 4, "veteran", [(24, -8)]),
                                (-12, 26, "elite", []), (12, 26, "elite", [(0, 24)]), (-34, 24, "veteran", []),
                                (34, 22, "veteran", []), (0, -12, "regular", []), (-36, -28, "regular", [(-36, -4)]),
                                (30, -30, "veteran", []), (-24, 34, "veteran", []), (24, 34, "veteran", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-4, 4, "berserker"), (30, 10, "bruiser"), (-32, 10, "bruiser"), (6, 34, "berserker"), (-20, -24, "bruiser")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level27():
    L = Level(27, C, text("Power Plant", "发电厂"),
              text("Two huge cooling towers loom over the power plant's transformer yard, a grid of crates and barrels behind a fence. Eighteen guards. Take the plant intact: clear the yard and the turbine hall.",
                   "两座巨大的冷却塔俯瞰着发电厂的变压器场，栅栏后是一排排箱子和油桶。十八名守卫。完整夺取电厂：清理场地和汽轮机房。"),
              "yard", "yard-overcast", "clear")
    yard_square(L, -40, -40, 40, 40)
    L.set_spawn(-34, -34, toward=(0, 0))
    L.supplies(-26, -36, 0)
    L.prop("Tank", -22, 24, 0, [16, 20, 16])     # cooling towers: landmarks
    L.prop("Tank", 4, 28, 0, [14, 18, 14])
    L.building(24, 8, 12, 24, 8)                  # turbine hall
    L.wall(-18, -18, 10, -18, 2.2, 0.5)
    L.wall(-18, -17.5, -18, 6, 2.4, 0.5)
    for ix in range(4):
        for iz in range(3):
            x, z = -12 + ix * 6, -12 + iz * 6
            if (ix + iz) % 2 == 0:
                L.crates(x, z, 2, 0)
            else:
                L.prop("Barrel", x, z)
    L.prop("Car", 30, -26, 20)
    L.prop("Sandbags", 12, -6, 90)
    for (x, z, tier, route) in ((-9, -9, "veteran", []), (3, -3, "veteran", [(3, -15)]), (-3, 9, "elite", []),
                                (14, 12, "veteran", [(14, -2)]), (16, 24, "elite", []), (-34, 8, "veteran", [(-34, 30)]),
                                (32, 26, "veteran", []), (32, -12, "veteran", [(32, -4)]), (-6, 36, "veteran", []),
                                (-24, -6, "regular", []), (8, -30, "veteran", [(-10, -30)]), (-34, 36, "elite", []), (14, 36, "veteran", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-10, 16, "berserker"), (18, -20, "bruiser"), (-26, 6, "berserker"), (34, 0, "bruiser"), (-10, -26, "bruiser")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level28():
    L = Level(28, C, text("Refinery", "炼油厂"),
              text("Refinery towers and storage tanks crowd around a flare stack, with an open drainage pit on the east side. Nineteen fighters swarm the plant. Clear it and hold it.",
                   "炼油塔和储罐簇拥在火炬塔周围，东侧有一个敞开的排水坑。十九名武装分子遍布厂区。清剿并坚守。"),
              "yard", "yard-evening", "clear")
    yard_square(L, -42, -42, 42, 42, holes=[(22, -10, 34, 10)])
    L.pit(22, -10, 34, 10)
    L.set_spawn(-36, -36, toward=(0, 0))
    L.supplies(-28, -38, 0)
    L.prop("Stack", 0, 0, 0, [2.5, 34, 2.5])     # flare stack
    for (x, z, d, h) in ((-14, -12, 6, 12), (-14, 12, 6, 14), (12, 16, 5, 10), (12, -18, 5, 11), (-28, 0, 7, 8), (0, 28, 8, 7),
                         (-26, 26, 6, 9), (0, -28, 8, 7)):
        L.prop("Tank", x, z, 0, [d, h, d])
    L.wall(-6, 8, 6, 8, 1.6)
    L.wall(-6, -8, 6, -8, 1.6)
    for (x, z) in ((20, -14), (20, 14), (36, -16), (36, 16)):
        L.prop("Barrel", x, z)
    L.crates(-20, -30)
    L.crates(30, 30, 2, 45)
    L.prop("Container", 30, -30, 90)
    for (x, z, tier, route) in ((-6, 12, "elite", [(6, 12)]), (-6, -12, "veteran", [(6, -12)]), (6, 4, "elite", []),
                                (-22, 6, "veteran", []), (18, 0, "veteran", [(18, 24)]), (-20, 34, "elite", []),
                                (20, 32, "veteran", []), (36, 24, "veteran", [(36, 14)]), (18, -30, "veteran", []),
                                (38, -30, "veteran", [(38, -14)]), (-36, 20, "veteran", []), (-10, -36, "veteran", [(10, -36)]),
                                (-2, 38, "elite", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-20, -22, "berserker"), (8, 22, "berserker"), (-34, -8, "bruiser"), (38, 0, "bruiser"), (24, -22, "bruiser"), (-10, 22, "berserker")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level29():
    L = Level(29, C, text("Canal Bridge", "运河大桥"),
              text("A canal splits the industrial city's edge in two: one wide road bridge and a narrow footbridge cross it, with warehouses on both banks. Twenty defenders. Leave no resistance behind.",
                   "一条运河把工业城的边缘一分为二：一座宽阔的公路桥和一座狭窄的人行桥横跨其上，两岸都是仓库。二十名守军。不留任何抵抗。"),
              "yard", "yard-overcast", "clear")
    yard_square(L, -40, -40, 40, 40, holes=[(-40, -4, 40, 4)])
    L.river_x(-4, 4, -40, 40, bed=-8, water=-2, crossings=[(-6, 7), (26, 2.5)])
    L.set_spawn(-30, -36, toward=(-6, 0))
    L.supplies(-22, -38, 0)
    for (x, z, w, d, h) in ((-28, -16, 10, 12, 7), (10, -18, 14, 10, 6), (30, -20, 8, 12, 8), (-24, 18, 12, 12, 8),
                            (6, 20, 12, 10, 9), (28, 24, 10, 10, 7)):
        L.building(x, z, w, d, h)
    L.prop("Tower", -36, 36)
    L.prop("Container", -6, -18, 0)
    L.prop("Container", -6, 16, 0)
    L.prop("Sandbags", -6, 7)
    L.prop("Sandbags", 26, 6.5)
    L.prop("Car", 18, 8, 90)
    L.prop("Car", -16, -8, 80)
    L.crates(20, -8)
    L.crates(-14, 32, 2)
    for (x, z, tier, route) in ((-6, 10, "elite", []), (4, 8, "veteran", [(14, 8)]), (26, 10, "veteran", []),
                                (-18, 8, "veteran", [(-32, 8)]), (-12, 26, "elite", []), (18, 32, "veteran", [(34, 34)]),
                                (-34, 30, "veteran", []), (-2, 34, "elite", []), (34, 12, "veteran", []), (16, -8, "veteran", [(0, -8)]),
                                (-16, -26, "veteran", []), (20, -30, "veteran", [(34, -30)]), (-2, -28, "veteran", []), (36, -8, "elite", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((0, 14, "berserker"), (-28, 34, "bruiser"), (14, 26, "berserker"), (30, -10, "bruiser"), (-12, -14, "bruiser"), (36, 34, "berserker")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


def level30():
    L = Level(30, C, text("Steel City", "钢铁之城"),
              text("The heart of the steel city: blocks of tall buildings in a grid of streets around a central plaza with a great chimney. Twenty-two of their best. Win here and the war is won.",
                   "钢铁之城的中心：高楼街区组成网格状街道，环绕着竖立巨大烟囱的中央广场。二十二名精锐。在这里获胜，战争就胜利了。"),
              "yard", "yard-evening", "clear")
    yard_square(L, -44, -44, 44, 44)
    L.set_spawn(-38, -38, toward=(0, 0))
    L.supplies(-30, -40, 0)
    L.prop("Stack", 0, 0, 0, [4, 38, 4])
    for ix, x in enumerate((-28, -12, 12, 28)):
        for iz, z in enumerate((-28, -12, 12, 28)):
            if (ix, iz) in ((0, 0),):
                continue
            h = 8 + ((ix * 3 + iz * 5) % 4) * 3
            L.building(x, z, 10, 10, h)
    L.prop("Sandbags", -4, -6)
    L.prop("Sandbags", 4, 6)
    L.prop("Sandbags", -6, 4, 90)
    L.prop("Sandbags", 6, -4, 90)
    for (x, z, yaw) in ((-20, -38, 90), (20, 38, 90), (-38, 20, 0), (38, -20, 0), (20, -20, 45)):
        L.prop("Car", x, z, yaw)
    L.crates(-20, 4)
    L.crates(20, -4, 2, 90)
    L.crates(4, 20, 2, 0)
    for (x, z, tier, route) in ((-4, 8, "elite", []), (8, -8, "elite", []), (-20, -20, "veteran", [(-20, 0)]),
                                (20, 20, "veteran", [(20, 0)]), (-20, 20, "elite", []), (20, -30, "veteran", [(36, -30)]),
                                (-36, 0, "veteran", [(-36, 12)]), (36, 4, "veteran", []), (0, 36, "elite", [(-16, 36)]),
                                (0, -20, "elite", []), (-36, 36, "veteran", []), (36, 36, "elite", []), (36, -38, "veteran", []),
                                (-4, -36, "veteran", [(10, -36)]), (-12, 2, "veteran", []), (12, 2, "elite", [])):
        L.soldier(x, z, tier, route)
    for (x, z, tier) in ((-20, 34, "berserker"), (34, 20, "berserker"), (-30, -4, "bruiser"), (4, -28, "berserker"), (-4, 20, "bruiser"), (28, -12, "berserker")):
        L.rusher(x, z, tier)
    yard_world(L)
    return L


LEVELS = [level01, level02, level03, level04, level05, level06, level07, level08, level09, level10,
          level11, level12, level13, level14, level15, level16, level17, level18, level19, level20,
          level21, level22, level23, level24, level25, level26, level27, level28, level29, level30]


def main():
    folder = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "levels")
    os.makedirs(folder, exist_ok=True)
    for make in LEVELS:
        print(write(make(), folder))


if __name__ == "__main__":
    main()
