# Tavine pops up from her hiding spot: a springy "boing" with a bell on top.
gen boing 0.3 sine 380:900 tremolo 14 40 fade h 0.005 0.3 0.2
tone ding $GLOCK "g''3 z8" 150
sox -V1 ding.wav dingq.wav gain -6
mix pop.wav boing.wav dingq.wav
effect pop.wav
