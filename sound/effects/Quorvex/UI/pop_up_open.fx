# A window opens: an airy whoosh that swells, with a sweep rising under it and a chime as it lands.
noise air 0.45 pink highpass 900 lowpass 7000 fade q 0.3 0.45 0.15
gen sweep 0.4 sine 300:1300 fade q 0.25 0.4 0.15 gain -14
tone ding $CHIME "g'2 z6"
at ding2.wav ding.wav 0.3
mix open.wav air.wav sweep.wav ding2.wav
effect open.wav
